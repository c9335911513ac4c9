/*
 * Writes bare values to the stream in the order in which the record names them; the keys are
 * dropped, so reordering or retyping a field in a record makes existing logs unreadable to
 * LogFormReader.
 */
namespace com.quorvelgames.transactions;

/// <summary>Writes a record's fields as they stand in the log.</summary>
internal sealed class LogFormWriter(DataStream stream) : TransactionForm
{
    public override void Field(string key, ref int value) => stream.Write(value);

    public override void Field(string key, ref float value) => stream.Write(value);

    public override void Field(string key, ref double value) => stream.Write(value);

    public override void Field(string key, ref bool value) => stream.Write(value);

    public override void Field(string key, ref string? value) => stream.Write(value);

    public override void Field(string key, ref long value) => stream.Write(value);

    public override void Field(string key, ref ulong value) => stream.Write(value);

    public override void Field(string key, ref DateTime value) => stream.Write(value);

    /// <summary>
    /// Elements are visited with this same form, so their fields go straight into the stream,
    /// without keys.
    /// </summary>
    public override void Field<T>(string key, ref List<T> values) => stream.WriteValues(values, value => Visit(value));
}
