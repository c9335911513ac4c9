/*
 * Reads each field from the stream's current position and ignores the key, so a record must name
 * its fields in the same order and with the same types as when LogFormWriter wrote them.
 */
namespace com.quorvelgames.transactions;

/// <summary>Fills a record's fields from the log.</summary>
internal sealed class LogFormReader(DataStream stream) : TransactionForm
{
    public override void Field(string key, ref int value) => value = stream.ReadInt();

    public override void Field(string key, ref float value) => value = stream.ReadFloat();

    public override void Field(string key, ref double value) => value = stream.ReadDouble();

    public override void Field(string key, ref bool value) => value = stream.ReadBool();

    public override void Field(string key, ref string? value) => value = stream.ReadString();

    public override void Field(string key, ref long value) => value = stream.ReadLong();

    public override void Field(string key, ref ulong value) => value = stream.ReadULong();

    public override void Field(string key, ref DateTime value) => value = stream.ReadDateTime();

    /// <summary>
    /// Starts from a new list, so earlier contents are not kept. Read visits each element with this
    /// same form, so its fields come from the same stream.
    /// </summary>
    public override void Field<T>(string key, ref List<T> values) => stream.ReadValues(values = [], Read<T>);
}
