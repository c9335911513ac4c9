/*
 * Draws a horseshoe and a carrot into a MeshBuilder, lying flat in its current frame. A caller
 * that wants one upright opens a wall frame first, as the betting kiosk does.
 */
namespace quorvel.scenes;

/// <summary>Emblems for signs and trophies, drawn flat with their top towards +z.</summary>
public static class RacingEmblems
{
    /// <summary>A horseshoe that is open at the top, so that the luck stays in.</summary>
    public static void Horseshoe(this MeshBuilder mesh, Vector3 center, float radius, float thickness, Pigment pigment)
    {
        // Eleven bearings from 45 to 315 degrees leave a gap of 90 at the top. The inner edge is
        // reversed so that both edges join into one closed outline.
        Vector2[] outer = [.. Enumerable.Range(0, 11).Select(i => Outline.Bearing(45 + 27 * i) * new Vector2(0.92f, 1))];
        Vector2[] inner = [.. Enumerable.Reverse(outer).Select(point => point * 0.58f)];
        Outline shoe = new([.. outer, new(-0.78f, 1), new(-0.34f, 1), .. inner, new(0.34f, 1), new(0.78f, 1)]);
        mesh.Extrude(center, shoe.Scaled(radius, radius), thickness, pigment, thickness / 5);
        // Keeps points 1, 3, 7 and 9, two nails on each side and none at the bottom. The factor
        // 0.79 is halfway between the edges at 0.58 and 1.
        foreach (var nail in outer.Where((_, i) => i % 2 == 1 && i != 5))
        {
            var spot = new Vector3(nail.X * 0.79f * radius, thickness + 0.02f, nail.Y * 0.79f * radius);
            mesh.Disc(center + spot, radius * 0.07f, pigment.Shaded(0.5f), 6);
        }
    }

    public static void CarrotEmblem(this MeshBuilder mesh, Vector3 center, float length)
    {
        using var frame = mesh.At(center, 35, scale: length);
        var root = Outline.Mirrored(new(0, 0.26f), new(0.14f, 0.22f), new(0.16f, 0.08f), new(0.03f, -0.48f), new(0, -0.5f));
        mesh.Flat(new(0, 0.02f, 0), root, Paints.Orange.Glowing);
        // The outer leaves end lower than the middle one, at 0.432 instead of 0.48.
        foreach (var lean in new[] { -0.16f, 0, 0.16f })
        {
            mesh.Line(0.1f, Paints.Green.Glowing, new(0, 0, 0.2f), new(lean, 0, 0.48f - MathF.Abs(lean) * 0.3f));
        }
    }
}
