namespace quorvel.host;

/// <summary>A window's size, written as "1280x800".</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static WindowSize Default => new(1280, 800);

    /// <summary>The largest part of this size whose shape lies between 9:16 and 21:9.</summary>
    // Screens sold as 21:9 are up to 12:5. The narrow limit is rounded down, so that 506x900 counts as 9:16.
    public WindowSize Trimmed => Width < Height * 9 / 16
        ? this with { Height = Width * 16 / 9 }
        : this with { Width = Math.Min(Width, Height * 12 / 5) };

    public static WindowSize Parse(string text)
    {
        if (text.Split('x') is not [var w, var h] || Side(w) is not { } width || Side(h) is not { } height)
        {
            throw new StartupException($"'{text}' is not a window size; write it as 1280x800, each side from 200 to 16384.");
        }

        var size = new WindowSize(width, height);
        return size == size.Trimmed ? size : throw new StartupException($"A window of {size} is not between 9:16 and 21:9.");
    }

    public override string ToString() => $"{Width}x{Height}";

    private static int? Side(string text) => int.TryParse(text, out var side) && side is >= 200 and <= 16384 ? side : null;
}
