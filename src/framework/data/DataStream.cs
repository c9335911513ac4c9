/*
 * Writes and reads values as bare bytes with no type marks, so a reader must ask for the same
 * types in the order they were written. Numbers and dates go through the int and long methods,
 * strings and lists put a count in front, and records serialize themselves through the same
 * stream.
 */
using System.Buffers.Binary;
using System.Text;

namespace com.quorvelgames.util;

/// <summary>
/// The little-endian encoding of everything the game stores. The caller owns the stream. Reading past the end does not fail:
/// a single byte reads as 255, and wider values are padded with zeroes.
/// </summary>
public class DataStream(Stream stream)
{
    /// <summary>
    /// With 10 bytes left, a count of 4106 passes and 4107 throws.
    /// </summary>
    private const int ToleratedOverrun = 4096;

    /// <summary>
    /// Shared by the reads and writes of all multi-byte numbers, so one instance must not be used
    /// from two threads at once.
    /// </summary>
    private readonly byte[] buffer = new byte[32];

    public void Write(byte value) => stream.WriteByte(value);

    public void Write(bool value) => stream.WriteByte(value ? (byte)1 : (byte)0);

    public void Write(int value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(buffer, value);
        stream.Write(buffer, 0, sizeof(int));
    }

    public void Write(long value)
    {
        BinaryPrimitives.WriteInt64LittleEndian(buffer, value);
        stream.Write(buffer, 0, sizeof(long));
    }

    public void Write(ulong value) => Write(unchecked((long)value));

    public void Write(float value) => Write(BitConverter.SingleToInt32Bits(value));

    public void Write(double value) => Write(BitConverter.DoubleToInt64Bits(value));

    /// <summary>
    /// The kind of the date is not stored; ReadDateTime marks whatever it reads as UTC.
    /// </summary>
    public void Write(DateTime value) => Write(TimeUtil.ToUtc(value).Ticks);

    public void Write(string? value)
    {
        // The flag keeps null apart from empty: null takes one byte, an empty string five.
        Write(value is not null);
        if (value is null)
        {
            return;
        }

        var bytes = Encoding.UTF8.GetBytes(value);
        // The length counts UTF-8 bytes, not characters.
        Write(bytes.Length);
        stream.Write(bytes);
    }

    public void WriteList<T>(IReadOnlyCollection<T> list) where T : IDataStreamSerializable
    {
        Write(list.Count);
        foreach (var element in list)
        {
            element.Serialize(this);
        }
    }

    /// <summary>
    /// At the end the stream returns -1, which the cast turns into 255, so ReadBool gives true
    /// there.
    /// </summary>
    public byte ReadByte() => unchecked((byte)stream.ReadByte());

    public bool ReadBool() => ReadByte() != 0;

    public int ReadInt() => BinaryPrimitives.ReadInt32LittleEndian(Fill(buffer.AsSpan(0, sizeof(int))));

    public long ReadLong() => BinaryPrimitives.ReadInt64LittleEndian(Fill(buffer.AsSpan(0, sizeof(long))));

    public ulong ReadULong() => unchecked((ulong)ReadLong());

    public float ReadFloat() => BitConverter.Int32BitsToSingle(ReadInt());

    public double ReadDouble() => BitConverter.Int64BitsToDouble(ReadLong());

    public DateTime ReadDateTime() => new(ReadLong(), DateTimeKind.Utc);

    /// <summary>Reads a count of bytes or elements, refusing one that the rest of the data could not nearly hold.</summary>
    public int ReadCount()
    {
        var count = ReadInt();
        // Checked before ReadString allocates its array, so a damaged length cannot claim a huge
        // one. A stream that cannot seek skips the check, and negative counts pass: ReadString
        // throws on them, ReadList returns an empty list.
        if (stream.CanSeek && count > stream.Length - stream.Position + ToleratedOverrun)
        {
            throw new InvalidDataException($"A count of {count} exceeds the remaining data.");
        }

        return count;
    }

    public string? ReadString()
    {
        if (!ReadBool())
        {
            return null;
        }

        var count = ReadCount();
        return count >= 0
            ? Encoding.UTF8.GetString(Fill(new byte[count]))
            : throw new InvalidDataException($"A string cannot be {count} bytes long.");
    }

    public List<T> ReadList<T>() where T : IDataStreamSerializable, new()
    {
        var list = new List<T>();
        for (var remaining = ReadCount(); remaining > 0; remaining--)
        {
            var element = new T();
            element.Deserialize(this);
            list.Add(element);
        }

        return list;
    }

    /// <summary>The bytes that <paramref name="write"/> produces.</summary>
    public static byte[] ToBytes(Action<DataStream> write)
    {
        using var memory = new MemoryStream();
        write(new DataStream(memory));
        return memory.ToArray();
    }

    public static DataStream FromBytes(byte[] bytes) => new(new MemoryStream(bytes, writable: false));

    private Span<byte> Fill(Span<byte> target)
    {
        // ReadAtLeast keeps reading through short reads until the target is full or the stream
        // ends.
        var read = stream.ReadAtLeast(target, target.Length, throwOnEndOfStream: false);
        // The shared buffer still holds bytes of earlier values; without clearing, they would end
        // up in a number cut short.
        target[read..].Clear();
        return target;
    }
}
