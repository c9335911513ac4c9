namespace com.quorvelgames.engine.navigation;

/// <summary>
/// A* over a grid of eight-connected cells that never cuts a corner. It jumps along straight and diagonal lines and
/// queues only the cells where a path may have to turn, so open ground costs next to nothing.
/// </summary>
internal sealed class GridSearch(BitPlane rows, BitPlane columns)
{
    // Overestimating a little trades a few per cent of path length for a far smaller search.
    private const float Greed = 1.15f;

    private readonly Dictionary<int, Visit> visits = new(1024);
    private readonly PriorityQueue<Cell, float> frontier = new(1024);
    private Cell goal;

    /// <summary>Appends the centres of the path's turning cells, from the goal's back to the start's.</summary>
    public void Trace(Vector2 from, Vector2 to, List<Vector2> points)
    {
        var start = new Cell((int)from.X, (int)from.Y);
        goal = new Cell((int)to.X, (int)to.Y);
        visits.Clear();
        frontier.Clear();
        visits[start.Key] = new Visit(start, 0, false);
        for (var cell = start; cell != goal; cell = frontier.Dequeue())
        {
            Expand(cell);
        }

        for (var cell = goal; cell != start; cell = visits[cell.Key].Parent)
        {
            points.Add(cell.Centre);
        }

        points.Add(start.Centre);
    }

    private void Expand(Cell cell)
    {
        var visit = visits[cell.Key];
        if (visit.Expanded)
        {
            return;
        }

        visits[cell.Key] = visit with { Expanded = true };
        var heading = new Cell(Math.Sign(cell.X - visit.Parent.X), Math.Sign(cell.Y - visit.Parent.Y));
        for (var dy = -1; dy <= 1; dy++)
        {
            for (var dx = -1; dx <= 1; dx++)
            {
                if (IsWorthTaking(cell, heading, dx, dy) && Jump(cell, dx, dy) is { } next)
                {
                    Reach(next, cell, visit.Cost + Distance(cell, next));
                }
            }
        }
    }

    private bool IsWorthTaking(Cell cell, Cell heading, int dx, int dy)
    {
        if ((dx == 0 && dy == 0) || dx * heading.X < 0 || dy * heading.Y < 0)
        {
            return false;
        }

        // After a straight move, a side is new only where the obstacle beside the path has just ended.
        if (heading.Y == 0 && heading.X != 0 && dy != 0)
        {
            return !rows.IsOpen(cell.X - heading.X, cell.Y + dy);
        }

        if (heading.X == 0 && heading.Y != 0 && dx != 0)
        {
            return !rows.IsOpen(cell.X + dx, cell.Y - heading.Y);
        }

        return true;
    }

    private void Reach(Cell cell, Cell parent, float cost)
    {
        if (visits.TryGetValue(cell.Key, out var known) && (known.Expanded || known.Cost <= cost))
        {
            return;
        }

        visits[cell.Key] = new Visit(parent, cost, false);
        frontier.Enqueue(cell, cost + Greed * Distance(cell, goal));
    }

    private Cell? Jump(Cell cell, int dx, int dy)
    {
        var (x, y) = cell;
        if (dy == 0)
        {
            return AlongRow(x, y, dx) is >= 0 and var stopX ? new Cell(stopX, y) : null;
        }

        if (dx == 0)
        {
            return AlongColumn(x, y, dy) is >= 0 and var stopY ? new Cell(x, stopY) : null;
        }

        while (rows.IsOpen(x + dx, y) && rows.IsOpen(x, y + dy) && rows.IsOpen(x + dx, y + dy))
        {
            x += dx;
            y += dy;
            if ((x == goal.X && y == goal.Y) || AlongRow(x, y, dx) >= 0 || AlongColumn(x, y, dy) >= 0)
            {
                return new Cell(x, y);
            }
        }

        return null;
    }

    private int AlongRow(int x, int y, int step) => Along(rows, x, y, step, y == goal.Y ? goal.X : x);

    private int AlongColumn(int x, int y, int step) => Along(columns, y, x, step, x == goal.X ? goal.Y : y);

    /// <summary>The goal or the next turning cell on a line; -1 for a dead end.</summary>
    private static int Along(BitPlane plane, int from, int line, int step, int goalAt)
    {
        var stop = plane.NextStop(from, line, step);
        if ((goalAt - from) * step > 0 && (stop - goalAt) * step >= 0)
        {
            return goalAt;
        }

        return plane.IsOpen(stop, line) ? stop : -1;
    }

    private static float Distance(Cell a, Cell b)
    {
        int dx = Math.Abs(a.X - b.X), dy = Math.Abs(a.Y - b.Y);
        return Math.Max(dx, dy) + 0.41421356f * Math.Min(dx, dy);
    }

    private readonly record struct Cell(int X, int Y)
    {
        public int Key => Y << 16 | X;
        public Vector2 Centre => new(X + 0.5f, Y + 0.5f);
    }

    private readonly record struct Visit(Cell Parent, float Cost, bool Expanded);
}
