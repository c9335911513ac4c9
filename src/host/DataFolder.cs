namespace quorvel.host;

/// <summary>The folder that holds all of a player's files. While it is open, no second game can use it.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream lockFile;

    public DataFolder(string path)
    {
        Root = path;
        try
        {
            Root = Directory.CreateDirectory(path).FullName;
            string[] folders = [Save, Server, Platform, Logs];
            Array.ForEach(folders, Prepare);
            lockFile = Lock(path);

            // A game that cannot save had better not begin.
            if (!folders.All(Disk.HasRoom))
            {
                Dispose();
                throw new StartupException($"Cannot write to the data folder '{path}': its disk may be full.");
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            lockFile?.Dispose();
            throw new StartupException($"Cannot write to the data folder '{path}'.");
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
    }

    private FileStream Lock(string path)
    {
        var lockPath = Path.Combine(Root, "game.lock");
        try
        {
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            throw new StartupException($"Another game is already running in '{path}'.");
        }
    }
}
