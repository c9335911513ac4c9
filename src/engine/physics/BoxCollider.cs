/*
 * Registers with Physics while enabled and answers point and ray queries by taking them into the
 * object's local space, where the box is axis-aligned.
 */
namespace com.quorvelgames.engine;

/// <summary>A box in its object's space that rays can hit and, as a trigger, that a <see cref="TriggerProbe"/> notices.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;
    public bool IsTrigger { get; init; }

    public Vector3 WorldCenter => Vector3.Transform(Center, Object.WorldMatrix);

    /// <summary>The point of the box nearest to a world point: the point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        // A zero scale on an axis leaves no inverse, so the centre stands in for the box.
        if (!Matrix4x4.Invert(Object.WorldMatrix, out var toLocal))
        {
            return WorldCenter;
        }

        var local = Vector3.Transform(point, toLocal);
        var clamped = Vector3.Clamp(local, Center - Size / 2, Center + Size / 2);
        return clamped == local ? point : Vector3.Transform(clamped, Object.WorldMatrix);
    }

    public bool Raycast(Ray ray, out float distance)
    {
        distance = 0;
        if (!Matrix4x4.Invert(Object.WorldMatrix, out var toLocal))
        {
            return false;
        }

        var origin = Vector3.Transform(ray.Origin, toLocal) - Center;
        // Not normalised after the transform, so distance stays in multiples of the world ray's
        // direction.
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var exit = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            var half = Size[axis] / 2;
            // Parallel to these faces, the ray misses unless it starts between them; dividing
            // would give infinity or NaN.
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > half)
                {
                    return false;
                }

                continue;
            }

            var (a, b) = ((-half - origin[axis]) / direction[axis], (half - origin[axis]) / direction[axis]);
            distance = MathF.Max(distance, MathF.Min(a, b));
            exit = MathF.Min(exit, MathF.Max(a, b));
        }

        // Distance is the latest entry, at least 0, and exit the earliest way out. On one axis
        // with half 0.5 and direction 1, starting at -3 gives 2.5 and 3.5, a hit; starting at 3
        // gives 0 and -2.5, a miss.
        return distance <= exit;
    }

    protected override void OnEnable() => Runtime.Get<Physics>().Add(this);

    protected override void OnDisable() => Runtime.Get<Physics>().Remove(this);
}
