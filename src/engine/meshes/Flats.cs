namespace com.quorvelgames.engine.meshes;

/// <summary>
/// Shapes without thickness that face up: floors, markings and, with <see cref="MeshBuilder.OnWall"/>, pictures.
/// </summary>
public static class Flats
{
    public static void Flat(this MeshBuilder mesh, Vector3 center, Outline outline, Pigment pigment)
    {
        var corners = outline.At(center);
        foreach (var (a, b, c) in outline.Triangles())
        {
            mesh.Triangle(corners[a], corners[b], corners[c], pigment);
        }
    }

    public static void Tile(this MeshBuilder mesh, Vector3 center, float width, float depth, Pigment pigment)
    {
        var (x, z) = (Vector3.UnitX * width / 2, Vector3.UnitZ * depth / 2);
        mesh.Quad(center - x + z, center + x + z, center + x - z, center - x - z, pigment);
    }

    /// <summary>A rhombus with its corners on the axes.</summary>
    public static void Diamond(this MeshBuilder mesh, Vector3 center, float width, float depth, Pigment pigment)
    {
        var (x, z) = (Vector3.UnitX * width / 2, Vector3.UnitZ * depth / 2);
        mesh.Quad(center + z, center + x, center - z, center - x, pigment);
    }

    public static void Disc(this MeshBuilder mesh, Vector3 center, float radius, Pigment pigment, int sides = 8) =>
        mesh.Flat(center, Outline.Circle(radius, sides), pigment);

    /// <summary>A band along the inside of an outline.</summary>
    public static void Border(this MeshBuilder mesh, Vector3 center, Outline outline, float width, Pigment pigment) =>
        mesh.Loft(outline.At(center), outline.Inset(width).At(center), pigment);

    /// <summary>A ring of sectors that take the pigments in turn; a pie when <paramref name="inner"/> is 0.</summary>
    public static void Ring(
        this MeshBuilder mesh, Vector3 center, float inner, float outer, int sectors, params ReadOnlySpan<Pigment> pigments)
    {
        var unit = Outline.Circle(1, sectors).At(Vector3.Zero);
        for (var i = 0; i < sectors; i++)
        {
            var (from, to) = (unit[i], unit[(i + 1) % sectors]);
            var pigment = pigments[i % pigments.Length];
            mesh.Quad(center + from * outer, center + to * outer, center + to * inner, center + from * inner, pigment);
        }
    }

    /// <summary>A straight stroke with square ends.</summary>
    public static void Stroke(this MeshBuilder mesh, Vector3 from, Vector3 to, float width, Pigment pigment)
    {
        var across = Vector3.Cross(Vector3.UnitY, Vector3.Normalize(to - from)) * width / 2;
        mesh.Quad(to - across, to + across, from + across, from - across, pigment);
    }

    /// <summary>Strokes through the points, with round ends and joints.</summary>
    public static void Line(this MeshBuilder mesh, float width, Pigment pigment, params ReadOnlySpan<Vector3> points)
    {
        for (var i = 0; i < points.Length; i++)
        {
            mesh.Disc(points[i], width * 0.53f, pigment);
            if (i > 0)
            {
                mesh.Stroke(points[i - 1], points[i], width, pigment);
            }
        }
    }
}
