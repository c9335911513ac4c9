namespace com.quorvelgames.zarvine.serverV2;

/// <summary>Maps the type names of messages to payload classes.</summary>
public static class UserMessageTypeRegistry
{
    private static readonly WireNames<UserMessageTypeAttribute> Names = new(attribute => attribute.Type);

    public static IReadOnlyList<Type> AllMessageTypes => Names.Classes;

    public static Type? GetType(string name) => Names.ClassOf(name);

    public static string? GetType(Type type) => Names.NameOf(type);

    /// <summary>True when there is a duplicate.</summary>
    public static bool CheckDuplicateMessageTypes(ISanityCheckLogger log)
    {
        var findings = Names.DescribeDuplicates("UserMessage Type").ToList();
        findings.ForEach(finding => log.Log(finding));
        return findings.Count > 0;
    }
}
