/*
 * Cuts a plane's open cells into runs, joins runs that overlap on neighbouring lines by
 * union-find, and finds the nearest open point by searching lines outward from the query. Build
 * labels the plane, closes small islands and labels again. Transpose and TryNearest read the run
 * lists it leaves, not the plane, so a plane changed later needs another Build before queries
 * agree with it.
 */
using System.Runtime.InteropServices;

namespace com.quorvelgames.engine.navigation;

/// <summary>The open cells of a plane as runs along its lines, each labelled with the connected island it lies on.</summary>
internal sealed class Islands
{
    public const int Any = -1;

    // Keeps a nearest point inside its cell despite rounding.
    private const float Inset = 0.02f;

    /// <summary>
    /// Ordered by line, then by First; an island's number is the index of one of its runs.
    /// </summary>
    private readonly List<Run> runs = [];
    /// <summary>
    /// One entry more than there are lines: line n owns the runs from entry n up to, not including,
    /// entry n + 1, and an empty line has two equal entries.
    /// </summary>
    private readonly List<int> firstRunOfLine = [];
    private readonly List<int> cellCounts = [];

    /// <summary>Labels the plane and closes islands of fewer than <paramref name="minCells"/> cells.</summary>
    public void Build(BitPlane plane, int minCells)
    {
        Label(plane);
        CollectionsMarshal.SetCount(cellCounts, runs.Count);
        var cells = CollectionsMarshal.AsSpan(cellCounts);
        // SetCount does not clear, so counts from an earlier build could remain.
        cells.Clear();
        foreach (var run in runs)
        {
            cells[run.Island] += run.Last - run.First + 1;
        }

        foreach (var run in runs)
        {
            if (cells[run.Island] < minCells)
            {
                plane.Fill(run.First, run.Last, run.Line, false);
            }
        }

        // Until rebuilt, the runs still describe the cells just closed.
        Label(plane);
    }

    /// <summary>Opens in <paramref name="target"/> the same cells with line and position swapped.</summary>
    public void Transpose(BitPlane target)
    {
        foreach (var run in runs)
        {
            target.OpenAcross(run.Line, run.First, run.Last);
        }
    }

    /// <summary>The open point nearest to a point, in cell units, on one island or on <see cref="Any"/>.</summary>
    public bool TryNearest(Vector2 point, float reach, int island, out Vector2 nearest, out int foundIsland)
    {
        // Island stays Any until a run within reach is accepted; on failure, nearest is the point
        // itself.
        var best = new Candidate(point, Any, reach * reach);
        var lines = firstRunOfLine.Count - 1;
        var home = (int)Math.Clamp(point.Y, 0, Math.Max(0, lines - 1));
        for (var line = home; line < lines && SearchLine(line, point, island, ref best); line++) { }
        for (var line = home - 1; line >= 0 && SearchLine(line, point, island, ref best); line--) { }
        (nearest, foundIsland, _) = best;
        return foundIsland != Any;
    }

    /// <summary>False once the whole line is farther away than the best point so far.</summary>
    private bool SearchLine(int line, Vector2 point, int island, ref Candidate best)
    {
        var y = Into(point.Y, line, line);
        if (!((y - point.Y) * (y - point.Y) <= best.DistanceSquared))
        {
            return false;
        }

        for (var index = firstRunOfLine[line]; index < firstRunOfLine[line + 1]; index++)
        {
            var run = runs[index];
            var candidate = new Vector2(Into(point.X, run.First, run.Last), y);
            var distance = Vector2.DistanceSquared(point, candidate);
            // Equality lets a reach of zero accept a point already in an open cell; on a tie the
            // run searched later wins.
            if (distance <= best.DistanceSquared && (island == Any || island == run.Island))
            {
                best = new(candidate, run.Island, distance);
            }
        }

        return true;
    }

    /// <summary>
    /// Cells 3 to 5 span 3 up to 6, so 2 becomes 3.02, and 6, which already belongs to the next
    /// cell, becomes 5.98.
    /// </summary>
    private static float Into(float value, int first, int last) =>
        value < first ? first + Inset : value >= last + 1 ? last + 1 - Inset : value;

    private void Label(BitPlane plane)
    {
        runs.Clear();
        firstRunOfLine.Clear();
        for (var line = 0; line < plane.Lines; line++)
        {
            firstRunOfLine.Add(runs.Count);
            for (var first = plane.Next(0, line, true); first < plane.Length;)
            {
                var end = plane.Next(first, line, false);
                runs.Add(new Run(line, first, end - 1) { Island = runs.Count });
                first = plane.Next(end, line, true);
            }

            if (line > 0)
            {
                JoinTouching(firstRunOfLine[line - 1], firstRunOfLine[line]);
            }
        }

        firstRunOfLine.Add(runs.Count);
        var all = CollectionsMarshal.AsSpan(runs);
        for (var index = 0; index < all.Length; index++)
        {
            all[index].Island = Root(all, index);
        }
    }

    /// <summary>
    /// Sweeps both lines at once, moving past whichever run ends first. With 0-2 and 4-6 below and
    /// 1-5 above, the upper run joins the first, then the second, and all three share one island.
    /// Cells that meet only at a corner do not join.
    /// </summary>
    private void JoinTouching(int previousLine, int thisLine)
    {
        var all = CollectionsMarshal.AsSpan(runs);
        for (int below = previousLine, above = thisLine; below < thisLine && above < all.Length;)
        {
            if (all[below].First <= all[above].Last && all[above].First <= all[below].Last)
            {
                all[Root(all, above)].Island = Root(all, below);
            }

            if (all[below].Last < all[above].Last)
            {
                below++;
            }
            else
            {
                above++;
            }
        }
    }

    /// <summary>
    /// Follows links to the run that points to itself, halving the path on the way to shorten later
    /// lookups.
    /// </summary>
    private static int Root(Span<Run> all, int index)
    {
        while (all[index].Island != index)
        {
            index = all[index].Island = all[all[index].Island].Island;
        }

        return index;
    }

    private record struct Run(int Line, int First, int Last)
    {
        public int Island { get; set; }
    }

    private readonly record struct Candidate(Vector2 Point, int Island, float DistanceSquared);
}
