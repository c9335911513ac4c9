namespace com.quorvelgames.transactions;

#pragma warning disable CS8981 // The lower-case name is the one the server's protocol uses.

/// <summary>A 64-bit number split for JSON: the high word, the low word, and 1 when the number was unsigned.</summary>
public readonly record struct jsonlong(int H, int L, int U)
{
    public long LongValue => ((long)H << 32) | (uint)L;
    public ulong ULongValue => (ulong)LongValue;

    public static jsonlong From(long value) => new((int)(value >> 32), (int)value, 0);

    public static jsonlong From(ulong value) => From((long)value) with { U = 1 };
}
