namespace quorvel.scenes;

/// <summary>A player's place at a table; the yaw, in degrees, is the way they face.</summary>
public readonly record struct TableSeat(Vector3 Position, float Yaw, bool IsSeated = true)
{
    /// <summary>A place on a circle, facing its middle.</summary>
    public static TableSeat Around(Vector3 center, float radius, float bearing)
    {
        var offset = Outline.Bearing(bearing) * radius;
        return new(center + new Vector3(offset.X, 0, offset.Y), bearing + 180);
    }

    /// <summary>The point that far in front of the player, at a height.</summary>
    public Vector3 Ahead(float distance, float height, float right = 0) =>
        Position + Vector3.Transform(new Vector3(right, height, distance), Maths.Yaw(Yaw));
}
