using System.Collections;

namespace com.quorvelgames.transactions;

/// <summary>Accepts the longest run of sound, consecutively numbered records at the start of a log.</summary>
public sealed class TransactionVerifier(string path)
{
    private readonly TransactionReader reader = new(path);
    private readonly List<ITransaction> validatedTransactions = [];

    public IReadOnlyList<ITransaction> ValidatedTransactions => validatedTransactions;
    public ITransaction? LastTransaction => validatedTransactions is [.., var last] ? last : null;
    public ulong HighestTransaction => LastTransaction?.DBVersion ?? 0;

    /// <summary>The number of bytes that the accepted records take.</summary>
    public long SoundLength { get; private set; }

    /// <summary>Verification stopped short of the file's end: at damage, a gap, or the zeroes that a crash can leave.</summary>
    public bool HasError { get; private set; }

    /// <summary>Accepts one more record; false, with the file closed, when there is none to accept.</summary>
    public bool Next()
    {
        var record = reader.ReadNext();
        if (record is null || (LastTransaction is { } last && record.DBVersion != last.DBVersion + (ulong)last.DBIncrement))
        {
            HasError = !reader.EndReached;
            reader.Dispose();
            return false;
        }

        validatedTransactions.Add(record);
        SoundLength = reader.Position;
        return true;
    }

    public IEnumerator ReadAllCo() => FrameSlices.Repeat(Next);
}
