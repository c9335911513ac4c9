/*
 * Holds the one table of conditions, logs each type as it is registered, and answers lookups from
 * UUID to type and back.
 */
namespace com.quorvelgames.statemachine.conditions;

/// <summary>Every defined condition by its UUID.</summary>
public static class ConditionRegistry
{
    internal static ScriptRegistry<ICondition> Conditions { get; } = new(
        "Condition", (type, uuid) => ScriptEntry.ScriptLog.Debug($"Registering Condition: {type.FullName} wit id {uuid}"));

    public static Type? GetType(string uuid) => Conditions.TypeOf(uuid);

    public static string? GetUUID(Type type) => Conditions.UuidOf(type);
}
