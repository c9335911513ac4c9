using System.Collections;

namespace com.quorvelgames.transactions;

/// <summary>Spreads long work over frames, so that the splash screen keeps moving.</summary>
internal static class FrameSlices
{
    private static readonly TimeSpan Slice = TimeSpan.FromMilliseconds(10);

    /// <summary>A routine that repeats the step until it answers false.</summary>
    public static IEnumerator Repeat(Func<bool> step)
    {
        var start = Clock.UtcNow;
        while (step())
        {
            if (Clock.UtcNow - start > Slice)
            {
                yield return Wait.EndOfFrame;
                start = Clock.UtcNow;
            }
        }
    }
}
