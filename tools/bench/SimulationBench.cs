/*
 * Measures how fast the late-game town runs without a window, what it allocates, how long a
 * navigation rebuild takes and how the cost grows with the crowd. EnterLateGame must come first,
 * since the samples need a full town; WindowBench uses it as well. AddFigures takes the natural
 * crowd as its base and then repeats the samples with four times as many customers. The crowd
 * stays in the session, so the order of the measurements matters.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace quorvel.tools;

/// <summary>Measures the late game without drawing it.</summary>
public sealed class SimulationBench(PlaySession session)
{
    private const int FillSeconds = 420;
    private const int SampleSeconds = 10;
    private const int Samples = 15;

    private static CustomerContext Customers => CustomerContext.Instance!;

    /// <summary>Builds the late-game town and lets it fill up.</summary>
    public static void EnterLateGame(PlaySession session)
    {
        session.WaitForScene("town");
        GrownTown.BuildLateGame();
        GrownTown.Decorate();
        session.Wait(FillSeconds);
    }

    public static void Measure(JsonObject figures)
    {
        using var session = new PlaySession();
        EnterLateGame(session);
        new SimulationBench(session).AddFigures(figures);
    }

    private void AddFigures(JsonObject figures)
    {
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        // A crowd of 0 spawns nobody, so these samples see only the customers who came by
        // themselves.
        var sampleMs = MedianMs(() => RunSample(crowd: 0));
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        var customers = Customers.CustomerCount;
        figures["customers"] = customers;
        // Seconds of play per second of work: a sample of 10 seconds that takes 50 ms gives 200.
        figures["simSpeed"] = Math.Round(SampleSeconds * 1000 / sampleMs, 1);
        // The total covers all 15 samples, so it is divided by the frames of 150 seconds; the
        // division drops the fraction. Only this thread's allocations are counted.
        figures["allocPerFrame"] = allocated / (Samples * SampleSeconds * PlaySession.FramesPerSecond);
        figures["navRebuildMs"] = Math.Round(MedianMs(TownContext.Instance!.NavMeshGenerator.ForceGenerateNow), 2);

        // This run is not timed. It brings in the large crowd, so that the timed samples only
        // replace those who leave.
        RunSample(4 * customers);
        // A result of 4 means that the cost grows in step with the crowd; more means that it grows
        // faster.
        figures["scaling4x"] = Math.Round(MedianMs(() => RunSample(4 * customers)) / sampleMs, 2);
    }

    /// <summary>Runs the game, topping the town up to <paramref name="crowd"/> with customers who have already paid.</summary>
    private void RunSample(int crowd)
    {
        for (var frame = 0; frame < SampleSeconds * PlaySession.FramesPerSecond; frame++)
        {
            // Checked before each frame, because customers leave during the sample.
            while (Customers.CustomerCount < crowd)
            {
                var info = new CustomerInfo();
                info.GetEntranceVisitInfo().IncVisited();
                Customers.SpawnCustomer(info, Vector3.Zero);
            }

            session.Frames();
        }
    }

    // The median, so that other work on the machine does not pass for the game's.
    private static double MedianMs(Action work)
    {
        var times = new double[Samples];
        for (var index = 0; index < Samples; index++)
        {
            var start = Stopwatch.GetTimestamp();
            work();
            times[index] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(times);
        // Of 15 sorted times this is index 7, with seven on either side.
        return times[Samples / 2];
    }
}
