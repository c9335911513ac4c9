namespace com.quorvelgames.engine;

/// <summary>Questions about planes whose normal has length one.</summary>
public static class Planes
{
    public static Plane Through(Vector3 point, Vector3 normal) => new(normal, -Vector3.Dot(normal, point));

    public static bool HasOnPositiveSide(this Plane plane, Vector3 point) => Plane.DotCoordinate(plane, point) > 0;

    public static Vector3 ClosestPoint(this Plane plane, Vector3 point) =>
        point - plane.Normal * Plane.DotCoordinate(plane, point);

    /// <summary>The part of a direction that runs along the plane.</summary>
    public static Vector3 Along(this Plane plane, Vector3 direction) =>
        direction - plane.Normal * Plane.DotNormal(plane, direction);
}
