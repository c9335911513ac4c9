namespace com.quorvelgames.util;

/// <summary>
/// Stores a small payload twice, each copy as length, payload and MD5, so that damage is noticed and an interrupted write
/// loses only the newest content. The digest guards against accidents, not against tampering.
/// </summary>
public static class HashedFileUtil
{
    public static void SaveSecure(string prefix, byte[] data)
    {
        Save(PathOf(prefix, 'A'), data);
        Save(PathOf(prefix, 'B'), data);
    }

    /// <summary>Null when neither copy exists and checks out.</summary>
    public static byte[]? LoadSecure(string prefix) => Load(PathOf(prefix, 'A')) ?? Load(PathOf(prefix, 'B'));

    public static void Save(string fileName, byte[] data)
    {
        var isNew = !File.Exists(fileName);

        // Not truncated: the tail of a longer payload stays behind the digest, where the reader ignores it.
        Disk.Write(fileName, FileMode.OpenOrCreate, ChecksumFrame.Wrap(data));
        if (isNew)
        {
            Disk.FlushFolderOf(fileName);
        }
    }

    public static byte[]? Load(string fileName)
    {
        if (!File.Exists(fileName))
        {
            return null;
        }

        using var file = File.OpenRead(fileName);
        return ChecksumFrame.Read(file, file.Length);
    }

    private static string PathOf(string prefix, char copy) => Application.SavePath($"{prefix}_{copy}.dat");
}
