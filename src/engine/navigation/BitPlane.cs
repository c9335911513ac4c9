namespace com.quorvelgames.engine.navigation;

/// <summary>
/// Lines of cells, one bit a cell (set means open), so that 64 cells are filled or searched at once.
/// The outermost cells on every side stay closed, which ends every scan.
/// </summary>
internal sealed class BitPlane
{
    private ulong[] words = [];
    private int stride;

    public int Length { get; private set; }
    public int Lines { get; private set; }

    public void Reset(int length, int lines)
    {
        Length = length;
        Lines = lines;
        stride = (length + 63) / 64;
        if (words.Length < stride * lines)
        {
            words = new ulong[stride * lines];
        }
        else
        {
            Array.Clear(words);
        }
    }

    public bool IsOpen(int at, int line) => (words[line * stride + (at >> 6)] >> at & 1) != 0;

    public bool IsOpen(int first, int last, int line)
    {
        for (var word = first >> 6; word <= last >> 6; word++)
        {
            if ((~words[line * stride + word] & Mask(word, first, last)) != 0)
            {
                return false;
            }
        }

        return true;
    }

    public void Fill(int first, int last, int line, bool open)
    {
        for (var word = first >> 6; word <= last >> 6; word++)
        {
            ref var bits = ref words[line * stride + word];
            bits = open ? bits | Mask(word, first, last) : bits & ~Mask(word, first, last);
        }
    }

    public void OpenAcross(int at, int firstLine, int lastLine)
    {
        for (var line = firstLine; line <= lastLine; line++)
        {
            words[line * stride + (at >> 6)] |= 1UL << at;
        }
    }

    /// <summary>The first cell from <paramref name="start"/> on in the wanted state, or the line's length.</summary>
    public int Next(int start, int line, bool open)
    {
        for (var word = start >> 6; word < stride; word++)
        {
            var bits = words[line * stride + word];
            var found = (open ? bits : ~bits) & Mask(word, start, int.MaxValue);
            if (found != 0)
            {
                return word * 64 + BitOperations.TrailingZeroCount(found);
            }
        }

        return Length;
    }

    /// <summary>
    /// Walks along a line to the first cell that is closed, or beside which a neighbouring line opens up:
    /// the only places where a shortest path has a reason to turn.
    /// </summary>
    public int NextStop(int from, int line, int step) => step > 0 ? StopAfter(from, line) : StopBefore(from, line);

    private int StopAfter(int from, int line)
    {
        var word = (from + 1) >> 6;
        for (var mask = ulong.MaxValue << (from + 1); ; word++, mask = ulong.MaxValue)
        {
            var index = line * stride + word;
            var stops = (~words[index] | OpensUpwards(index - stride) | OpensUpwards(index + stride)) & mask;
            if (stops != 0)
            {
                return word * 64 + BitOperations.TrailingZeroCount(stops);
            }
        }
    }

    private int StopBefore(int from, int line)
    {
        var word = (from - 1) >> 6;
        for (var mask = ulong.MaxValue >> (63 - (from - 1)); ; word--, mask = ulong.MaxValue)
        {
            var index = line * stride + word;
            var stops = (~words[index] | OpensDownwards(index - stride) | OpensDownwards(index + stride)) & mask;
            if (stops != 0)
            {
                return word * 64 + BitOperations.Log2(stops);
            }
        }
    }

    // A carry that crosses into another line only ever meets that line's closed border.
    private ulong OpensUpwards(int index) => words[index] & ~(words[index] << 1 | (index > 0 ? words[index - 1] >> 63 : 0));

    private ulong OpensDownwards(int index) =>
        words[index] & ~(words[index] >> 1 | (index + 1 < words.Length ? words[index + 1] << 63 : 0));

    private static ulong Mask(int word, int first, int last) =>
        (word == first >> 6 ? ulong.MaxValue << first : ulong.MaxValue)
        & (word == last >> 6 ? ulong.MaxValue >> (63 - last) : ulong.MaxValue);
}
