/*
 * Pins the bytes of DataStream and of the TypedValue format built on it. Hex runs a write action
 * and returns its bytes as text, and From opens a stream on such text, so a case can be checked in
 * both directions. Numbers are stored with the low byte first. A string is a flag byte, an int
 * count of UTF-8 bytes and the bytes themselves; null is the zero flag alone.
 */
using System.Runtime.Serialization;

namespace quorvel.tests;

public sealed class DataStreamTests
{
    private static string Hex(Action<DataStream> write) => Convert.ToHexString(DataStream.ToBytes(write));

    private static DataStream From(string hex) => DataStream.FromBytes(Convert.FromHexString(hex));

    [Fact]
    public void ValuesHaveTheirStoredBytesAndReadBack()
    {
        // Eight different bytes make the order visible. The top byte is stored as a plain 01, so
        // the Utc kind leaves no mark in the data.
        var time = new DateTime(0x0102030405060708, DateTimeKind.Utc);
        (string Hex, Action<DataStream> Write, Func<DataStream, object?> Read, object? Value)[] cases =
        [
            ("01", s => s.Write(true), s => s.ReadBool(), true),
            ("FEFFFFFF", s => s.Write(-2), s => s.ReadInt(), -2),
            ("0000000001000000", s => s.Write(1L << 32), s => s.ReadLong(), 1L << 32),
            ("0000000000000080", s => s.Write(1UL << 63), s => s.ReadULong(), 1UL << 63),
            ("0000C03F", s => s.Write(1.5f), s => s.ReadFloat(), 1.5f),
            ("00000000000004C0", s => s.Write(-2.5), s => s.ReadDouble(), -2.5),
            ("0807060504030201", s => s.Write(time), s => s.ReadDateTime(), time),
            ("00", s => s.Write((string?)null), s => s.ReadString(), null),
            ("0100000000", s => s.Write(""), s => s.ReadString(), ""),
            ("0102000000C3A9", s => s.Write("é"), s => s.ReadString(), "é"),
        ];

        Assert.All(cases, item =>
        {
            Assert.Equal(item.Hex, Hex(item.Write));
            Assert.Equal(item.Value, item.Read(From(item.Hex)));
        });
    }

    [Fact]
    public void ReadingPastTheEndPadsButAWildCountIsRefused()
    {
        // Each missing byte reads as 255, which as a bool is true. Inside a string the missing
        // bytes become \0 instead, and a flag of 2 counts as present.
        Assert.Equal(255, From("").ReadByte());
        Assert.True(From("").ReadBool());
        Assert.Equal("a\0\0", From("020300000061").ReadString());
        // The count is 0x1000 = 4096 with no data behind it, which is still padded. One more,
        // 0x1001, is refused below.
        Assert.Equal(4096, From("0100100000").ReadString()!.Length);
        // A count of -1 means an empty list, whereas the same count for a string is refused.
        Assert.Empty(From("FFFFFFFF").ReadList<QuorvelDate>());

        Assert.Throws<InvalidDataException>(() => From("0101100000").ReadString());
        Assert.Throws<InvalidDataException>(() => From("01FFFFFFFF").ReadString());
        Assert.Throws<InvalidDataException>(() => From("FFFFFF7F").ReadList<QuorvelDate>());
    }

    [Fact]
    public void TypedValuesKeepTheirFormAndRefuseAnUnknownOne()
    {
        // Each nested object starts with its own version, 1. A date follows as day, month and
        // year: 0x18 = 24, 0x0C = 12 and 0x07E9 = 2025. The second date is 1.1.1970.
        const string Frame = "01000000" + "05000000" + "01000000" + "01"
            + "01000000" + "18000000" + "0C000000" + "E9070000" + "01000000" + "01000000" + "01000000" + "B2070000";
        var value = new TypedValue();
        value.Deserialize(From(Frame));
        Assert.Equivalent(new QuorvelDate { Day = 24, Month = 12, Year = 2025 }, value.TimeframeValue.Start);
        Assert.Equal(Frame, Hex(value.Serialize));

        var number = new TypedValue { Type = TypedValue.Types.Double, DoubleValue = 1.5, IntValue = 3 };
        // Type decides what is returned: the double also serves a float request, but the int
        // request gets its fallback 9, not the stored IntValue of 3.
        Assert.Equal((1.5f, 1.5, 9), (number.GetValue(0f), number.GetValue(0.0), number.GetValue(9)));

        Assert.Equal(
            "Could not deserialize com.quorvelgames.customdatatypes.TypedValue with streamVersion: 2",
            Assert.Throws<SerializationException>(() => value.Deserialize(From("02000000"))).Message);
        // A fresh TypedValue can be written, but its bytes are refused when read.
        Assert.Throws<SerializationException>(() => value.Deserialize(From(Hex(new TypedValue().Serialize))));
    }
}
