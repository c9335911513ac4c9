namespace com.quorvelgames.engine.navigation;

/// <summary>A turned rectangle or a disc on the ground plane; the vectors hold world x and z.</summary>
public readonly record struct Footprint(Vector2 Centre, Vector2 Axis, Vector2 HalfSize, bool IsRound)
{
    public static Footprint Box(Vector2 centre, Vector2 size, Vector2? axis = null) =>
        new(centre, axis ?? Vector2.UnitX, size / 2, false);

    public static Footprint Disc(Vector2 centre, float radius) => new(centre, Vector2.UnitX, new(radius), true);

    /// <summary>Half the size of the axis-aligned box around the shape.</summary>
    internal Vector2 Reach => Vector2.Abs(Axis) * HalfSize.X + Vector2.Abs(new(Axis.Y, Axis.X)) * HalfSize.Y;

    internal Footprint Grown(float margin) => this with { HalfSize = HalfSize + new Vector2(margin) };

    /// <summary>The stretch of x that the shape covers at one y; empty when From is above To.</summary>
    internal (float From, float To) Chord(float y)
    {
        var offset = y - Centre.Y;
        if (IsRound)
        {
            var square = HalfSize.X * HalfSize.X - offset * offset;
            return square < 0 ? (1, 0) : (Centre.X - MathF.Sqrt(square), Centre.X + MathF.Sqrt(square));
        }

        var along = Slab(Axis.X, Axis.Y * offset, HalfSize.X);
        var across = Slab(-Axis.Y, Axis.X * offset, HalfSize.Y);
        return (Centre.X + MathF.Max(along.From, across.From), Centre.X + MathF.Min(along.To, across.To));
    }

    // Solves |slope * x + offset| <= half.
    private static (float From, float To) Slab(float slope, float offset, float half)
    {
        if (MathF.Abs(slope) < 1e-6f)
        {
            return MathF.Abs(offset) <= half ? (float.MinValue, float.MaxValue) : (float.MaxValue, float.MinValue);
        }

        var middle = -offset / slope;
        var reach = half / MathF.Abs(slope);
        return (middle - reach, middle + reach);
    }
}
