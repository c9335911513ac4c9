using System.Collections.Frozen;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace com.quorvelgames.transactions;

/// <summary>Maps command ids to transaction classes and back. Only the build hash needs a runtime.</summary>
public static class TransactionRegistry
{
    private static readonly FrozenDictionary<Type, int> ReverseLookup = typeof(TransactionRegistry).Assembly.GetTypes()
        .Where(type => type.IsDefined(typeof(TransactionIdAttribute)))
        .ToFrozenDictionary(type => type, type => type.GetCustomAttribute<TransactionIdAttribute>()!.CommandId);

    private static readonly FrozenDictionary<int, Type> Lookup = ReverseLookup
        .OrderBy(entry => entry.Key.MetadataToken)
        .DistinctBy(entry => entry.Value)
        .ToFrozenDictionary(entry => entry.Value, entry => entry.Key);

    /// <summary>The build that every new transaction records; start-up sets it before the first one is built.</summary>
    public static string? BuildHash => Runtime.Get<Build>().Hash;

    public static void SetBuildHash(string? hash) => Runtime.Get<Build>().Hash = hash;

    public static Type? GetType(int commandId) => Lookup.GetValueOrDefault(commandId);

    /// <summary>0 for a class that is not registered.</summary>
    public static int GetTypeOfTransaction(Type type) => ReverseLookup.GetValueOrDefault(type);

    public static int GetTypeOfTransaction(ITransaction transaction) => GetTypeOfTransaction(transaction.GetType());

    /// <summary>An object of the id's class with nothing set, to be read into; null for an unknown id.</summary>
    public static TransactionV1? CreateBlank(int commandId) =>
        GetType(commandId) is { } type ? (TransactionV1)RuntimeHelpers.GetUninitializedObject(type) : null;

    private sealed class Build
    {
        public string? Hash { get; set; }
    }
}
