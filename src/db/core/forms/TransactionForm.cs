using System.Runtime.CompilerServices;

namespace com.quorvelgames.transactions;

/// <summary>Something that names its fields to a form: a transaction, or an element of a list in one.</summary>
public interface IFormRecord
{
    void Describe(TransactionForm form);
}

/// <summary>
/// One direction of one stored form. A record names each field once, in log order and with its JSON key, and the form
/// writes it out or fills it in; so the log and the upload cannot drift apart.
/// </summary>
public abstract class TransactionForm
{
    public abstract void Field(string key, ref int value);

    public abstract void Field(string key, ref float value);

    public abstract void Field(string key, ref double value);

    public abstract void Field(string key, ref bool value);

    /// <summary>In JSON null is the empty string.</summary>
    public abstract void Field(string key, ref string? value);

    /// <summary>In JSON a <see cref="jsonlong"/>.</summary>
    public abstract void Field(string key, ref long value);

    /// <summary>In JSON a <see cref="jsonlong"/>.</summary>
    public abstract void Field(string key, ref ulong value);

    /// <summary>Ticks in the log, Unix seconds in JSON.</summary>
    public abstract void Field(string key, ref DateTime value);

    public abstract void Field<T>(string key, ref List<T> values) where T : IFormRecord;

    public void Field<T>(string key, ref T value) where T : struct, Enum
    {
        var number = Unsafe.BitCast<T, int>(value);
        Field(key, ref number);
        value = Unsafe.BitCast<int, T>(number);
    }

    /// <summary>A string that serves as a key in the database, so that a stored null is read as empty.</summary>
    public void Id(string key, ref string value)
    {
        string? text = value;
        Field(key, ref text);
        value = text ?? "";
    }

    /// <summary>
    /// For a record whose JSON lists its own keys in another order than the log; comes after the fields.
    /// A key that no field has is written as an empty string.
    /// </summary>
    public void JsonOrder(params string[] keys) => JsonKeys = keys;

    protected string[] JsonKeys { get; private set; } = [];

    internal void Visit(IFormRecord record) => record.Describe(this);

    /// <summary>A new list element, filled in by this form.</summary>
    internal T Read<T>() where T : IFormRecord
    {
        var record = (T)RuntimeHelpers.GetUninitializedObject(typeof(T));
        Visit(record);
        return record;
    }
}
