namespace com.quorvelgames.engine;

/// <summary>A half-line; its direction has length one.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 GetPoint(float distance) => Origin + Direction * distance;

    /// <summary>False when the ray runs along the plane or away from it.</summary>
    public bool Meets(Plane plane, out Vector3 point)
    {
        var approach = Vector3.Dot(plane.Normal, Direction);
        var distance = MathF.Abs(approach) < 1e-6f ? -1 : -Plane.DotCoordinate(plane, Origin) / approach;
        point = GetPoint(MathF.Max(distance, 0));
        return distance >= 0;
    }
}
