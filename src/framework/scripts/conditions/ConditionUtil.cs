/*
 * Passes each call on to the condition registry, with Base64 variants wrapped around the byte
 * forms.
 */
namespace com.quorvelgames.statemachine.conditions;

/// <summary>Encodes and decodes condition blobs. An unknown type or UUID is logged and gives null.</summary>
public static class ConditionUtil
{
    public static ICondition? DeserializeCondition(byte[] data, List<object?> objects) =>
        ConditionRegistry.Conditions.Decode(data, objects);

    /// <summary>
    /// Text that is not valid Base64 throws a FormatException instead of giving null.
    /// </summary>
    public static ICondition? DeserializeConditionBase64(string data, List<object?> objects) =>
        DeserializeCondition(Convert.FromBase64String(data), objects);

    public static byte[]? SerializeCondition(ICondition condition, out List<object?> objects) =>
        ConditionRegistry.Conditions.Encode(condition, out objects);

    /// <summary>
    /// The objects belong with the string: decoding needs the same list.
    /// </summary>
    public static string? SerializeConditionBase64(ICondition condition, out List<object?> objects) =>
        SerializeCondition(condition, out objects) is { } bytes ? Convert.ToBase64String(bytes) : null;
}
