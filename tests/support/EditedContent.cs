namespace quorvel.tests;

/// <summary>A copy of the game's content for a test to spoil.</summary>
public sealed class EditedContent : IDisposable
{
    private readonly TempFolder folder = new();

    public EditedContent()
    {
        var source = HostOptions.DefaultContentFolder;
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var copy = PathOf(Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public PlayOptions Options => new() { ContentFolder = folder.Path };

    public void Write(string file, string text) => File.WriteAllText(PathOf(file), text);

    /// <summary>Replaces the first line that contains a text, keeping its indentation, and returns its number.</summary>
    public int ReplaceLine(string file, string containing, string replacement)
    {
        var lines = File.ReadAllLines(PathOf(file));
        var index = Array.FindIndex(lines, line => line.Contains(containing, StringComparison.Ordinal));
        lines[index] = lines[index][..^lines[index].TrimStart().Length] + replacement;
        File.WriteAllLines(PathOf(file), lines);
        return index + 1;
    }

    public void Dispose() => folder.Dispose();

    private string PathOf(string file) => Path.Combine(folder.Path, file);
}
