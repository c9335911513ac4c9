/*
 * Measures heap and working set after a full collection and prints them with some game figures as
 * one line of JSON. The step's word then decides whether the figures are stored as the baseline or
 * compared with it, so a base step has to run before a flat one in the same instance.
 */
using System.Text.Json.Nodes;

namespace quorvel.tools;

/// <summary>The step `memory`: prints what the process holds. `memory flat` fails when it has outgrown `memory base`.</summary>
public sealed class MemoryWatch(PlaySession session)
{
    private const double Megabyte = 1 << 20;
    /// <summary>
    /// From a baseline of 100 MB, up to 115 MB passes.
    /// </summary>
    private const double MostGrowth = 1.15;

    private (double Heap, double Resident)? baseline;

    public void Run(Step step)
    {
        // Collects first, so that garbage waiting to be freed does not count as growth.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var (heap, resident) = (GC.GetTotalMemory(forceFullCollection: true) / Megabyte, Environment.WorkingSet / Megabyte);
        session.Options.Output.WriteLine(new JsonObject
        {
            ["hours"] = Math.Round(session.Played.TotalHours, 1),
            ["heapMb"] = Math.Round(heap, 1),
            ["rssMb"] = Math.Round(resident),
            ["components"] = Scenes.FindAll<Component>(includeInactive: true).Count,
            ["city"] = GameState.Read(session, "city"),
            ["halls"] = GameState.Read(session, "halls"),
            ["customers"] = GameState.Read(session, "customers"),
        }.ToJsonString());

        // Comes after the printing, so a failed check still leaves its figures in the output. A
        // new base replaces the earlier one.
        switch (step.Count > 0 ? step.Word(0) : null)
        {
            case null: break;
            case "base": baseline = (heap, resident); break;
            case "flat": RequireFlat(heap, resident); break;
            default: throw new PlayException($"The memory cannot be '{step.Word(0)}'.");
        }
    }

    private void RequireFlat(double heap, double resident)
    {
        var before = baseline ?? throw new PlayException("'memory base' has to come first.");
        // Growth of either figure is enough to fail.
        if (heap > before.Heap * MostGrowth || resident > before.Resident * MostGrowth)
        {
            throw new PlayException($"The memory has grown from {before.Heap:0} MB of heap and {before.Resident:0} MB in all.");
        }
    }
}
