using System.Buffers.Binary;
using System.Security.Cryptography;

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
        var digest = MD5.HashData(data);

        // Not truncated: the tail of a longer payload stays behind the digest, where the reader ignores it.
        using var file = File.OpenWrite(fileName);
        new DataStream(file).Write(data.Length);
        file.Write(data);
        file.Write(digest);
    }

    public static byte[]? Load(string fileName)
    {
        var bytes = File.Exists(fileName) ? File.ReadAllBytes(fileName).AsSpan() : [];
        if (!BinaryPrimitives.TryReadInt32LittleEndian(bytes, out var length)
            || length < 0
            || length > bytes.Length - sizeof(int) - MD5.HashSizeInBytes)
        {
            return null;
        }

        var payload = bytes.Slice(sizeof(int), length);
        var digest = bytes.Slice(sizeof(int) + length, MD5.HashSizeInBytes);
        return digest.SequenceEqual(MD5.HashData(payload)) ? payload.ToArray() : null;
    }

    private static string PathOf(string prefix, char copy) => Application.SavePath($"{prefix}_{copy}.dat");
}
