/*
 * Translates between admin command ids and classes using the AdminCommand attribute.
 * AdminCommandUtil relies on both directions: the class gives the id when writing, and the id
 * gives the class to create when reading. CheckDuplicateMessageTypes verifies that the marked
 * classes fit this scheme.
 */
using System.Reflection;

namespace com.quorvelgames.zarvine.serverV2;

/// <summary>Maps the ids of admin commands to their classes.</summary>
public static class AdminCommandRegistry
{
    private static readonly WireNames<AdminCommandAttribute> Ids = new(attribute => attribute.Id);

    public static IReadOnlyList<Type> AllCommandTypes => Ids.Classes;

    public static Type? GetType(string? id) => Ids.ClassOf(id);

    public static string? GetId(Type type) => Ids.NameOf(type);

    /// <summary>
    /// An unknown id gives a fixed text instead of null, so the result can be displayed directly.
    /// </summary>
    public static string GetName(string id) => GetType(id) is { } type ? GetName(type) : "Unknown Admin Command";

    public static string GetName(Type type) => type.GetCustomAttribute<AdminCommandAttribute>()?.Name ?? type.Name;

    /// <summary>True when there is a problem.</summary>
    public static bool CheckDuplicateMessageTypes(ISanityCheckLogger log)
    {
        // IAdminCommand is an abstract class, so IsSubclassOf finds its kinds. Abstract bases such
        // as GiveCurrencyCmdBase are left out, as they can't be created and need no id.
        var commands = ProgramTypes.All.Where(type => type.IsSubclassOf(typeof(IAdminCommand)) && !type.IsAbstract).ToList();
        var messages = AttributeHelper.GetTypesByAttribute<AdminMessageAttribute>();
        List<string> findings =
        [
            .. Ids.DescribeDuplicates("Admin Command Id"),
            .. AllCommandTypes.Except(commands).Select(type => $"Admin Command {type} does not extend IAdminCommand!"),
            .. commands.Except(AllCommandTypes).Select(type => $"Admin Command {type} does not have AdminCommand Attribute!"),
            .. messages.Where(type => !type.IsSubclassOf(typeof(IAdminMessage)))
                .Select(type => $"Admin Message {type} does not implement IAdminMessage"),
        ];
        if (messages.Count != 1)
        {
            findings.Add($"Found {messages.Count} Classes with AdminMessage attribute!");
        }

        findings.ForEach(finding => log.Log(finding));
        return findings.Count > 0;
    }
}
