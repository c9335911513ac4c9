/*
 * Builds the upload JSON for a transaction. Write adds the command id under "cmd" first, then
 * Collect lets the record name its fields and moves the keys it listed through JsonOrder. Keys
 * must be unique within a record, as adding one twice throws.
 */
namespace com.quorvelgames.transactions;

/// <summary>Collects a record's fields into the JSON object that the server receives.</summary>
internal sealed class JsonFormWriter : TransactionForm
{
    private readonly OrderedDictionary<string, object> members = [];

    public static string Write(int commandId, IFormRecord transaction)
    {
        var writer = new JsonFormWriter();
        writer.Field("cmd", ref commandId);
        return FieldJson.ToJson(writer.Collect(transaction));
    }

    public override void Field(string key, ref int value) => members.Add(key, value);

    public override void Field(string key, ref float value) => members.Add(key, value);

    public override void Field(string key, ref double value) => members.Add(key, value);

    public override void Field(string key, ref bool value) => members.Add(key, value);

    public override void Field(string key, ref string? value) => members.Add(key, value ?? "");

    /// <summary>
    /// The value is split into 32-bit halves: 4294967301 becomes H 1, L 5, U 0.
    /// </summary>
    public override void Field(string key, ref long value) => members.Add(key, jsonlong.From(value));

    public override void Field(string key, ref ulong value) => members.Add(key, jsonlong.From(value));

    public override void Field(string key, ref DateTime value) => members.Add(key, TimeUtil.ToUnixtime(value));

    /// <summary>
    /// A fresh writer per element keeps its keys and its JsonKeys apart from those of the enclosing
    /// record.
    /// </summary>
    public override void Field<T>(string key, ref List<T> values) =>
        members.Add(key, values.ConvertAll(value => new JsonFormWriter().Collect(value)));

    private OrderedDictionary<string, object> Collect(IFormRecord record)
    {
        // Must run before the loop, since JsonKeys is filled while the record describes itself.
        Visit(record);
        foreach (var key in JsonKeys)
        {
            // Moving each listed key to the end in turn leaves them in list order, after the
            // unlisted ones: cmd, a, b with the list b, a becomes cmd, b, a. A key without a field
            // has no value to remove and is added as "".
            members.Remove(key, out var value);
            members.Add(key, value ?? "");
        }

        return members;
    }
}
