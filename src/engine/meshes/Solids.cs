namespace com.quorvelgames.engine.meshes;

/// <summary>
/// Shapes with a volume. A <c>foot</c> is the middle of the underside. The camera looks down, so only a
/// <see cref="Block"/> and a <see cref="Sphere"/> have an underside.
/// </summary>
public static class Solids
{
    /// <summary>A box whose top edges are bevelled.</summary>
    public static void Box(this MeshBuilder mesh, Vector3 foot, Vector3 size, Pigment pigment, float bevel = 0) =>
        mesh.Extrude(foot, Outline.Rectangle(size.X, size.Z), size.Y, pigment, bevel);

    /// <summary>A box whose top and upright edges are bevelled.</summary>
    public static void SoftBox(this MeshBuilder mesh, Vector3 foot, Vector3 size, Pigment pigment, float bevel) =>
        mesh.Extrude(foot, Outline.Rounded(size.X, size.Z, bevel * 1.8f), size.Y, pigment, bevel);

    /// <summary>A box closed on all six sides, for things that tilt or tumble.</summary>
    public static void Block(this MeshBuilder mesh, Vector3 center, Vector3 size, Pigment pigment)
    {
        mesh.Box(center - Vector3.UnitY * size.Y / 2, size, pigment);
        using var upsideDown = mesh.At(center, roll: 180);
        mesh.Tile(Vector3.UnitY * size.Y / 2, size.X, size.Z, pigment);
    }

    /// <summary>A box whose top has another width and depth than its foot and may be shifted along z.</summary>
    public static void Taper(this MeshBuilder mesh, Vector3 foot, Vector3 size, Vector2 top, Pigment pigment, float shift = 0)
    {
        var summit = foot + new Vector3(0, size.Y, shift);
        mesh.Loft(Outline.Rectangle(size.X, size.Z).At(foot), Outline.Rectangle(top.X, top.Y).At(summit), pigment);
        mesh.Tile(summit, top.X, top.Y, pigment);
    }

    public static void Extrude(
        this MeshBuilder mesh, Vector3 foot, Outline outline, float height, Pigment pigment, float bevel = 0)
    {
        var summit = foot + Vector3.UnitY * height;
        var shoulder = outline.At(summit - Vector3.UnitY * bevel);
        mesh.Loft(outline.At(foot), shoulder, pigment);
        if (bevel > 0)
        {
            outline = outline.Inset(bevel);
            mesh.Loft(shoulder, outline.At(summit), pigment);
        }

        mesh.Flat(summit, outline, pigment);
    }

    public static void Cylinder(
        this MeshBuilder mesh, Vector3 foot, float radius, float height, Pigment pigment, int sides = 8) =>
        mesh.Lathe(foot, pigment, sides, new(radius, 0), new(radius, height));

    public static void Cone(this MeshBuilder mesh, Vector3 foot, float radius, float height, Pigment pigment, int sides = 8) =>
        mesh.Lathe(foot, pigment, sides, new(radius, 0), new(0, height));

    /// <summary>Turns a profile of (radius, height) points, from the bottom outside onwards, and closes its end.</summary>
    public static void Lathe(
        this MeshBuilder mesh, Vector3 foot, Pigment pigment, int sides, params ReadOnlySpan<Vector2> profile)
    {
        var rim = mesh.Sleeve(foot, pigment, sides, profile);
        for (var i = 2; i < sides; i++)
        {
            mesh.Triangle(rim[0], rim[i - 1], rim[i], pigment);
        }
    }

    /// <summary>A <see cref="Lathe"/> left open, for an end that something else covers. Returns the rim of that end.</summary>
    public static Vector3[] Sleeve(
        this MeshBuilder mesh, Vector3 foot, Pigment pigment, int sides, params ReadOnlySpan<Vector2> profile)
    {
        var unit = Outline.Circle(1, sides).At(Vector3.Zero);
        Vector3[] RingAt(Vector2 point) => [.. unit.Select(spoke => foot + spoke * point.X + Vector3.UnitY * point.Y)];

        var ring = RingAt(profile[0]);
        foreach (var point in profile[1..])
        {
            var next = RingAt(point);
            mesh.Loft(ring, next, pigment);
            ring = next;
        }

        return ring;
    }

    public static void Sphere(
        this MeshBuilder mesh, Vector3 center, float radius, Pigment pigment, int sides = 6, int rings = 4) =>
        mesh.Sphere(center, new Vector3(radius), pigment, sides, rings);

    public static void Sphere(this MeshBuilder mesh, Vector3 center, Vector3 radii, Pigment pigment, int sides = 6, int rings = 4)
    {
        using var stretched = mesh.Within(Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(center));
        var meridian = Enumerable.Range(0, rings + 1).Select(i => Outline.Bearing(180 - 180f * i / rings));
        mesh.Lathe(Vector3.Zero, pigment, sides, [.. meridian]);
    }

    /// <summary>A square bar between two points, open at its ends: poles, ropes, rails and tubes.</summary>
    public static void Beam(this MeshBuilder mesh, Vector3 from, Vector3 to, float thickness, Pigment pigment)
    {
        var along = Vector3.Normalize(to - from);
        var side =
            Vector3.Normalize(Vector3.Cross(along, MathF.Abs(along.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY)) * thickness / 2;
        var up = Vector3.Cross(along, side);
        Vector3[] Section(Vector3 end) => [end + side + up, end - side + up, end - side - up, end + side - up];
        mesh.Loft(Section(from), Section(to), pigment);
    }

    /// <summary>Joins two rings of as many points, both ordered like an <see cref="Outline"/> seen from the second.</summary>
    public static void Loft(this MeshBuilder mesh, Vector3[] first, Vector3[] second, Pigment pigment)
    {
        for (var i = 0; i < first.Length; i++)
        {
            var next = (i + 1) % first.Length;
            mesh.Quad(first[i], first[next], second[next], second[i], pigment);
        }
    }
}
