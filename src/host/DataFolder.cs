namespace quorvel.host;

/// <summary>The folder that holds all of a player's files. While it is open, no second game can use it.</summary>
public sealed class DataFolder : IDisposable
{
    // Room for the databases and the first stretch of play: a game that cannot save had better not begin.
    private const int ProbeBytes = 64 * 1024;

    private readonly FileStream lockFile;

    public DataFolder(string path)
    {
        try
        {
            Root = Directory.CreateDirectory(path).FullName;
            foreach (var folder in new[] { Save, Server, Platform, Logs })
            {
                Prepare(folder);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"Cannot write to the data folder '{path}'.");
        }

        try
        {
            lockFile = new FileStream(Path.Combine(Root, "game.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Another game is already running in '{path}'.");
        }
    }

    public string Root { get; }

    /// <summary>The game's persistent data folder.</summary>
    public string Save => Path.Combine(Root, "save");

    public string Server => Path.Combine(Root, "server");

    /// <summary>What a phone would keep outside the game: keys, the store's ledger, the local profile.</summary>
    public string Platform => Path.Combine(Root, "platform");

    public string Logs => Path.Combine(Root, "logs");

    /// <summary>Leaves the keys, the store's ledger, the server's data and the logs alone.</summary>
    public void EraseSave()
    {
        var save = new DirectoryInfo(Save);
        Array.ForEach(save.GetFiles(), file => file.Delete());
        Array.ForEach(save.GetDirectories(), folder => folder.Delete(recursive: true));
    }

    public void Dispose() => lockFile.Dispose();

    private void Prepare(string folder)
    {
        if (!Directory.Exists(folder))
        {
            Directory.CreateDirectory(folder);
            Disk.FlushFolderOf(folder);
            Disk.FlushFolderOf(Root);
        }

        using var probe = File.Create(Path.Combine(folder, ".probe" + Environment.ProcessId), 1, FileOptions.DeleteOnClose);
        probe.Write(new byte[ProbeBytes]);
    }
}
