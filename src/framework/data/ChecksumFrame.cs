using System.Buffers.Binary;
using System.Security.Cryptography;

namespace com.quorvelgames.util;

/// <summary>A payload between its 32-bit length and its MD5 digest. The digest detects damage; it is no security measure.</summary>
public static class ChecksumFrame
{
    private const int Overhead = sizeof(int) + MD5.HashSizeInBytes;

    public static byte[] Wrap(ReadOnlySpan<byte> payload)
    {
        var frame = new byte[payload.Length + Overhead];
        BinaryPrimitives.WriteInt32LittleEndian(frame, payload.Length);
        payload.CopyTo(frame.AsSpan(sizeof(int)));
        MD5.HashData(payload, frame.AsSpan(^MD5.HashSizeInBytes));
        return frame;
    }

    /// <summary>The payload, or null when the frame is damaged or reaches beyond the stream's length.</summary>
    public static byte[]? Read(Stream stream, long length)
    {
        var room = length - stream.Position - Overhead;
        if (room < 0)
        {
            return null;
        }

        Span<byte> stored = stackalloc byte[MD5.HashSizeInBytes];
        stream.ReadExactly(stored[..sizeof(int)]);
        var size = BinaryPrimitives.ReadInt32LittleEndian(stored);
        if (size < 0 || size > room)
        {
            return null;
        }

        var payload = new byte[size];
        stream.ReadExactly(payload);
        stream.ReadExactly(stored);
        return stored.SequenceEqual(MD5.HashData(payload)) ? payload : null;
    }
}
