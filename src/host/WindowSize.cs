namespace quorvel.host;

/// <summary>A window's size, written as "1280x800".</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static WindowSize Default => new(1280, 800);

    public static WindowSize Parse(string text) =>
        text.Split('x') is [var w, var h] && Side(w) is { } width && Side(h) is { } height
            ? new WindowSize(width, height)
            : throw new StartupException($"'{text}' is not a window size; write it as 1280x800, each side from 200 to 16384.");

    public override string ToString() => $"{Width}x{Height}";

    private static int? Side(string text) => int.TryParse(text, out var side) && side is >= 200 and <= 16384 ? side : null;
}
