/*
 * Writes a log of the wanted length straight to the save file, then opens that save in a second
 * Runtime and times it until the database is ready. Both runtimes use the same temporary folder,
 * and the first is disposed before the second starts. The count of replayed transactions is
 * checked, so that a log read only in part gives an error and not a good time.
 */
using System.Diagnostics;

namespace quorvel.tools;

/// <summary>Times the opening of a save that has never met a server, so that its log holds the whole history.</summary>
public static class ReplayBench
{
    public static TimeSpan Measure(int transactions)
    {
        using var folder = new TempFolder();
        var options = new RuntimeOptions { SaveFolder = folder.Path };
        using (new Runtime(options))
        {
            WriteLog(transactions);
        }

        using var runtime = new Runtime(options);
        // Starts after the Runtime is built, so that only the opening of the database counts.
        var watch = Stopwatch.StartNew();
        var manager = TransactionDBManager.Instance;
        // Initialize is a routine: it needs a component to run on, and the frames below to move it
        // forward.
        new SceneObject("opener").Add(new Opener()).StartRoutine(manager.Initialize());
        while (!manager.IsReady)
        {
            runtime.RunFrame(1f / Application.HighestFrameRate);
        }

        return manager.LatestLiveTransaction == (ulong)transactions
            ? watch.Elapsed
            : throw new InvalidOperationException($"Only {manager.LatestLiveTransaction} transactions were replayed.");
    }

    // In one go: appending them one by one would wait for the disk each time.
    private static void WriteLog(int transactions)
    {
        TransactionRegistry.SetBuildHash("bench");
        using var log = File.Create(TransactionDBManager.Instance.TransactionManager.GetFileName());
        string? token = null;
        for (var number = 0; number < transactions; number++)
        {
            var transaction = Typical(number);
            // A record carries the version that it builds on: of 100,000 records the last has
            // 99,999 and leaves the database at 100,000, which Measure expects. The records also
            // form a chain, each holding the token of the one before; the first holds null.
            transaction.SetDBVersion((ulong)number);
            transaction.SetPreviousToken(token);
            token = transaction.NextSequenceToken;
            log.Write(TransactionWriter.ToRecord(transaction));
        }
    }

    /// <summary>
    /// Seven of ten are autosaves; the others are one hall upgrade, one quest step and one
    /// leaderboard entry. Number 20 upgrades area08, as 20 % 12 is 8, and number 21 is for quest21.
    /// </summary>
    private static GameTransaction Typical(int number) => (number % 10) switch
    {
        0 => new UpgradePlayAreaTransaction_v3($"area{number % 12:00}", number, TownPlayArea.UpgradeType.Level),
        1 => new TrackQuestProgressTransaction($"quest{number % 500}", number),
        2 => new SetLeaderboardHighestIncome(number),
        _ => new AutoSaveTownTransaction_v2(Clock.UtcNow, number),
    };

    private sealed class Opener : Component;
}
