namespace com.quorvelgames.transactions.db;

/// <summary>The stored form of a list of plain values: the count, then each value.</summary>
internal static class ValueLists
{
    public static void WriteValues<T>(this DataStream stream, ICollection<T> values, Action<T> write)
    {
        stream.Write(values.Count);
        foreach (var value in values)
        {
            write(value);
        }
    }

    /// <summary>Replaces the content of <paramref name="values"/>.</summary>
    public static void ReadValues<T>(this DataStream stream, ICollection<T> values, Func<T> read)
    {
        values.Clear();
        for (var remaining = stream.ReadCount(); remaining > 0; remaining--)
        {
            values.Add(read());
        }
    }
}
