/*
 * Parses a JSON object once into raw elements by key, and lets each Field overload convert its own
 * element when the record asks for it. Lookup goes by key, so the order of keys in the JSON does
 * not matter here. Lists recurse: each element gets a reader of its own.
 */
using System.Text.Json;

namespace com.quorvelgames.transactions;

/// <summary>Fills a record's fields from a JSON object. A missing or null key gives the field's empty value.</summary>
internal sealed class JsonFormReader(string json) : TransactionForm
{
    private readonly Dictionary<string, JsonElement> members = FieldJson.FromJson<Dictionary<string, JsonElement>>(json);

    public override void Field(string key, ref int value) => value = Get<int>(key);

    public override void Field(string key, ref float value) => value = Get<float>(key);

    public override void Field(string key, ref double value) => value = Get<double>(key);

    public override void Field(string key, ref bool value) => value = Get<bool>(key);

    /// <summary>
    /// Null never comes out of JSON: a missing key, a null and an empty string all read as "".
    /// </summary>
    public override void Field(string key, ref string? value) => value = Get<string>(key) ?? "";

    /// <summary>
    /// A missing key gives a jsonlong of three zeroes, which reads as 0.
    /// </summary>
    public override void Field(string key, ref long value) => value = Get<jsonlong>(key).LongValue;

    public override void Field(string key, ref ulong value) => value = Get<jsonlong>(key).ULongValue;

    public override void Field(string key, ref DateTime value) => value = TimeUtil.FromUnixtime(Get<int>(key));

    public override void Field<T>(string key, ref List<T> values) =>
        values = Get<List<JsonElement>>(key)?.ConvertAll(element => new JsonFormReader(element.GetRawText()).Read<T>()) ?? [];

    /// <summary>
    /// T is unconstrained, so for a value type T? is plain T and default is 0 or false, not null.
    /// </summary>
    private T? Get<T>(string key) =>
        members.TryGetValue(key, out var element) && element.ValueKind != JsonValueKind.Null
            ? FieldJson.FromJson<T>(element.GetRawText())
            : default;
}
