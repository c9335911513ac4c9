namespace com.quorvelgames.engine.navigation;

/// <summary>The walkable ground of a flat world as a grid, and the queries on it. Distances ignore height.</summary>
public sealed class NavMesh
{
    public const float CellSize = 0.25f;

    // Pockets smaller than one square unit, such as the gap between a table and a wall, would only trap goals.
    private const int MinIslandCells = 16;

    private readonly BitPlane rows = new();
    private readonly BitPlane columns = new();
    private readonly Islands islands = new();
    private readonly List<Vector2> turns = new(64);
    private readonly GridSearch search;
    private Vector2 origin;
    private float height;

    public NavMesh() => search = new GridSearch(rows, columns);

    /// <summary>Changes with every build.</summary>
    public int Version { get; private set; }

    public void Build(IReadOnlyList<Footprint> ground, IReadOnlyList<Footprint> obstacles, float agentRadius, float level = 0)
    {
        Version++;
        height = level;
        Cover(ground);
        // A hair of overlap, so that pieces of ground that meet on a cell's centre leave no crack.
        for (var index = 0; index < ground.Count; index++)
        {
            Paint(ground[index].Grown(0.001f), open: true);
        }

        for (var index = 0; index < obstacles.Count; index++)
        {
            Paint(obstacles[index].Grown(agentRadius), open: false);
        }

        islands.Build(rows, MinIslandCells);
        islands.Transpose(columns);
    }

    /// <summary>The nearest walkable point within a radius; a walkable point is its own nearest.</summary>
    public bool Sample(Vector3 position, float radius, out Vector3 nearest)
    {
        var point = ToGrid(position);
        var found = islands.TryNearest(point, radius / CellSize, Islands.Any, out var hit, out _);
        nearest = !found ? position : hit == point ? position with { Y = height } : ToWorld(hit);
        return found;
    }

    /// <summary>Finds the way between the walkable points nearest to two positions, each within its own reach.</summary>
    public void FindPath(Vector3 from, float fromReach, Vector3 to, float toReach, NavPath path)
    {
        var wanted = ToGrid(to);
        if (!islands.TryNearest(ToGrid(from), fromReach / CellSize, Islands.Any, out var start, out var island)
            || !islands.TryNearest(wanted, toReach / CellSize, Islands.Any, out var goal, out var goalIsland))
        {
            path.Reset(NavPathStatus.Invalid);
            return;
        }

        path.Reset(island == goalIsland ? NavPathStatus.Complete : NavPathStatus.Partial);
        if (island != goalIsland)
        {
            islands.TryNearest(wanted, float.PositiveInfinity, island, out goal, out _);
        }

        path.Points.Add(ToWorld(start));
        if (!IsClear(start, goal))
        {
            AddDetour(start, goal, path.Points);
        }

        path.Points.Add(goal == wanted ? to with { Y = height } : ToWorld(goal));
    }

    /// <summary>Whether the straight line between two positions stays on walkable ground.</summary>
    public bool IsClear(Vector3 from, Vector3 to) => IsClear(ToGrid(from), ToGrid(to));

    /// <summary>Adds the corners between start and goal, leaving out each one that the walker can see past.</summary>
    private void AddDetour(Vector2 start, Vector2 goal, List<Vector3> corners)
    {
        turns.Clear();
        turns.Add(goal);
        search.Trace(start, goal, turns);
        var anchor = start;
        for (var index = turns.Count - 1; index > 0; index--)
        {
            if (IsClear(anchor, turns[index - 1]))
            {
                continue;
            }

            anchor = turns[index];
            corners.Add(ToWorld(anchor));
        }
    }

    private bool IsClear(Vector2 from, Vector2 to)
    {
        if (!IsInside(from) || !IsInside(to))
        {
            return false;
        }

        return MathF.Abs(to.X - from.X) >= MathF.Abs(to.Y - from.Y)
            ? IsClear(rows, from, to)
            : IsClear(columns, new(from.Y, from.X), new(to.Y, to.X));
    }

    private static bool IsClear(BitPlane plane, Vector2 from, Vector2 to)
    {
        if (from.Y > to.Y)
        {
            (from, to) = (to, from);
        }

        var enter = from.X;
        for (int line = (int)from.Y, last = (int)to.Y; line <= last; line++)
        {
            var leave = line == last ? to.X : float.Lerp(from.X, to.X, (line + 1 - from.Y) / (to.Y - from.Y));
            if (!plane.IsOpen((int)MathF.Min(enter, leave), (int)MathF.Max(enter, leave), line))
            {
                return false;
            }

            enter = leave;
        }

        return true;
    }

    private bool IsInside(Vector2 point) => point.X >= 0 && point.Y >= 0 && point.X < rows.Length && point.Y < rows.Lines;

    /// <summary>Sizes the grid to the ground plus a closed border, aligned alike in every build.</summary>
    private void Cover(IReadOnlyList<Footprint> ground)
    {
        var min = ground.Count > 0 ? ground[0].Centre : Vector2.Zero;
        var max = min;
        for (var index = 0; index < ground.Count; index++)
        {
            min = Vector2.Min(min, ground[index].Centre - ground[index].Reach);
            max = Vector2.Max(max, ground[index].Centre + ground[index].Reach);
        }

        origin = new Vector2(MathF.Floor(min.X) - 1, MathF.Floor(min.Y) - 1);
        var cells = (max + Vector2.One - origin) / CellSize;
        rows.Reset((int)cells.X, (int)cells.Y);
        columns.Reset((int)cells.Y, (int)cells.X);
    }

    /// <summary>Sets every cell whose centre the shape covers.</summary>
    private void Paint(Footprint shape, bool open)
    {
        var (firstRow, lastRow) = Cells(shape.Centre.Y - shape.Reach.Y, shape.Centre.Y + shape.Reach.Y, origin.Y, rows.Lines);
        for (var row = firstRow; row <= lastRow; row++)
        {
            var (from, to) = shape.Chord(origin.Y + (row + 0.5f) * CellSize);
            var (first, last) = Cells(from, to, origin.X, rows.Length);
            if (first <= last)
            {
                rows.Fill(first, last, row, open);
            }
        }
    }

    private static (int First, int Last) Cells(float from, float to, float start, int count) =>
        ((int)MathF.Max(MathF.Ceiling((from - start) / CellSize - 0.5f), 1),
            (int)MathF.Min(MathF.Floor((to - start) / CellSize - 0.5f), count - 2));

    private Vector2 ToGrid(Vector3 position) => (new Vector2(position.X, position.Z) - origin) / CellSize;

    private Vector3 ToWorld(Vector2 point) => new(origin.X + point.X * CellSize, height, origin.Y + point.Y * CellSize);
}
