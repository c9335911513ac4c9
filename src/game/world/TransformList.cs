namespace quorvel.game;

/// <summary>An ordered list of scene points, read as a line through their positions.</summary>
public sealed class TransformList : List<SceneObject>
{
    private float? cachedMagnitude;

    /// <summary>The line's length as it was at the first call.</summary>
    public float SummedMagnitude() => cachedMagnitude ??= Measure();

    public Vector3 Lerp(float t) => LerpDistance(t * SummedMagnitude());

    public Vector3 LerpDirection(float t, out Vector3 direction) => LerpDistanceDirection(t * SummedMagnitude(), out direction);

    public Vector3 LerpDistance(float distance) => LerpDistanceDirectionIndex(distance, out _, out _);

    public Vector3 LerpDistanceDirection(float distance, out Vector3 direction) =>
        LerpDistanceDirectionIndex(distance, out direction, out _);

    /// <summary>The point at a distance along the line; the last point for any distance beyond it.</summary>
    /// <param name="distance">From the first point.</param>
    /// <param name="direction">Points backwards on the line, and forwards beyond its end. Cars and horses are built to it.</param>
    /// <param name="index">The point that ends the segment.</param>
    public Vector3 LerpDistanceDirectionIndex(float distance, out Vector3 direction, out int index)
    {
        var from = this[0].Position;
        for (index = 1; index < Count; index++)
        {
            var to = this[index].Position;
            var length = Vector3.Distance(from, to);
            if (length > 0)
            {
                if (distance < length)
                {
                    direction = (from - to) / length;
                    return Maths.Lerp(from, to, distance / length);
                }

                distance -= length;
            }

            from = to;
        }

        index = Count - 1;
        direction = Count > 1 ? (from - this[^2].Position).Normalized() : Vector3.Zero;
        return from;
    }

    private float Measure()
    {
        var sum = 0f;
        for (var i = 1; i < Count; i++)
        {
            sum += Vector3.Distance(this[i - 1].Position, this[i].Position);
        }

        return sum;
    }
}
