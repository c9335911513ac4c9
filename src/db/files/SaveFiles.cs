using Microsoft.Win32.SafeHandles;

namespace com.quorvelgames.transactions;

/// <summary>
/// Every operation that changes the database's files, so that a test can interrupt each of them. Each is on the disk when it
/// returns: a power cut must not keep a trim and undo the save before it, or bring back a finished recovery.
/// </summary>
internal class SaveFiles
{
    public static SaveFiles Instance => Runtime.Get<SaveFiles>();

    public static string PathOf(string? prefix, string name) =>
        Application.SavePath(string.IsNullOrEmpty(prefix) ? name : $"{prefix}_{name}");

    /// <summary>Makes the bytes the end of the file from the offset on.</summary>
    public virtual void WriteAt(string path, long offset, ReadOnlySpan<byte> bytes)
    {
        try
        {
            using var file = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write);
            if (RandomAccess.GetLength(file) > offset)
            {
                RandomAccess.SetLength(file, offset);
            }

            RandomAccess.Write(file, bytes, offset);
            Sync(file);
        }
        catch (IOException)
        {
            Disk.NoteFailure();
            throw;
        }
    }

    public virtual void Move(string from, string to)
    {
        File.Move(from, to, overwrite: true);
        SyncFolderOf(to);
    }

    /// <summary>Moves a file to the first free name of the form STEMn and answers that name.</summary>
    public string KeepAside(string path, string stem)
    {
        var freeName = FreeName(stem);
        Move(path, freeName);
        return freeName;
    }

    /// <summary>Copies a file to the first free name of the form STEMn and answers that name.</summary>
    public string KeepCopy(string path, string stem)
    {
        var freeName = FreeName(stem);
        WriteAt(freeName, 0, File.ReadAllBytes(path));
        SyncFolderOf(freeName);
        return freeName;
    }

    public virtual void Delete(string path)
    {
        if (File.Exists(path))
        {
            File.Delete(path);
            SyncFolderOf(path);
        }
    }

    /// <summary>A crash leaves either the old file or the new one, never a mixture.</summary>
    public void Replace(string path, string scratchPath, ReadOnlySpan<byte> bytes)
    {
        WriteAt(scratchPath, 0, bytes);
        Move(scratchPath, path);
    }

    private static string FreeName(string stem) =>
        Enumerable.InfiniteSequence(1, 1).Select(n => $"{stem}{n}").First(name => !File.Exists(name));

    /// <summary>Needed after writing to a file that may be new.</summary>
    public virtual void SyncFolderOf(string path) => Disk.FlushFolderOf(path);

    protected virtual void Sync(SafeFileHandle file) => RandomAccess.FlushToDisk(file);
}
