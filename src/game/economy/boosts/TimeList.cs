/*
 * Stores only lengths and values; the start of a segment is the sum of the lengths before it. A
 * change to a range first splits the table at both ends of that range, then alters the segments
 * inside it. Boost providers describe their factor over time in this form, and BoostTypeManager
 * multiplies their tables into one.
 */
namespace quorvel.boosts;

/// <summary>A value over time, as a row of consecutive segments that starts at zero.</summary>
public sealed class TimeList
{
    private readonly List<TimeListEntry> entries = [];

    public IReadOnlyList<TimeListEntry> Entries => entries;

    public static TimeList Constant(TimeSpan span, double value)
    {
        var table = new TimeList();
        // The table is still empty, so Add first extends it to the span with value 0 and then
        // raises that to the value.
        table.Add(TimeSpan.Zero, span, value);
        return table;
    }

    /// <summary>Makes a time a segment boundary. One beyond the end extends the table with a segment of value 0.</summary>
    public void SplitAt(TimeSpan time)
    {
        var start = TimeSpan.Zero;
        for (var i = 0; i < entries.Count && start < time; i++)
        {
            var end = start + entries[i].Timespan;
            if (time < end)
            {
                // Splitting a segment from 0 to 10 at 4 inserts the rest, 6 long, behind it and
                // then shortens the first to 4. The insert comes first because it copies the value
                // from the entry at i.
                entries.Insert(i + 1, entries[i] with { Timespan = end - time });
                entries[i] = entries[i] with { Timespan = time - start };
                return;
            }

            start = end;
        }

        // True only for a time beyond the end. On an existing boundary, at zero or below, nothing
        // changes.
        if (start < time)
        {
            entries.Add(new TimeListEntry(time - start, 0));
        }
    }

    public void SplitAt(TimeList other)
    {
        foreach (var (_, end, _) in other.Segments())
        {
            SplitAt(end);
        }
    }

    public void Add(TimeSpan from, TimeSpan till, double value) => Change(from, till, current => current + value);

    public void Multiply(TimeSpan from, TimeSpan till, double value) => Change(from, till, current => current * value);

    /// <summary>Segments of value 0 are passed over, so the tail of a provider's table clears nothing.</summary>
    public void Multiply(TimeList other)
    {
        // A boost with 3 hours left on a table of 1 hour extends that table to 3 hours, and the
        // added part stays 0 because 0 times the factor is 0. Multiplying by it here would wipe
        // out those hours in a longer table.
        foreach (var (start, end, value) in other.Segments().Where(segment => segment.Value > 0))
        {
            Multiply(start, end, value);
        }
    }

    public void PrintOut()
    {
        Log.Info($"Timetable : Count : {entries.Count}");
        foreach (var (start, end, value) in Segments())
        {
            Log.Info($"#### {start} -> {end} {value}");
        }
    }

    private void Change(TimeSpan from, TimeSpan till, Func<double, double> change)
    {
        // With both ends as boundaries, each segment lies wholly inside or wholly outside the
        // range. An empty range, such as a boost with no time left, alters no value.
        SplitAt(from);
        SplitAt(till);
        foreach (var (i, (start, end, value)) in Segments().Index())
        {
            if (from <= start && end <= till)
            {
                // Replacing an entry during the loop works because Segments goes by index; a list
                // enumerator would throw after the write. Only the value may change here, since
                // the lengths carry the running start.
                entries[i] = entries[i] with { Value = change(value) };
            }
        }
    }

    private IEnumerable<(TimeSpan Start, TimeSpan End, double Value)> Segments()
    {
        var start = TimeSpan.Zero;
        for (var i = 0; i < entries.Count; i++)
        {
            var end = start + entries[i].Timespan;
            yield return (start, end, entries[i].Value);
            start = end;
        }
    }

    public readonly record struct TimeListEntry(TimeSpan Timespan, double Value);
}
