/*
 * Builds the egg shells and their glow once, as static meshes that eggs in the scene can share.
 * Shell stacks rings of corners from foot to tip and joins each ring to the next with two
 * triangles per side. Corner sets the profile, which starts at zero and ends at Height, so EggHunt
 * can size its tap area from that constant.
 */
namespace quorvel.scenes;

/// <summary>The painted eggs of the search event, and the glow that marks where one stands.</summary>
public static class EggModels
{
    public const float Height = 2.9f;

    private const float Radius = 1.15f;
    private const int Sides = 10;

    /// <summary>One for each pattern.</summary>
    public static IReadOnlyList<Mesh> Shells { get; } =
    [
        Shell(0xB48CFF, Paints.Gold, Paints.White),
        Shell(Paints.Pink, Paints.White, Paints.Yellow),
        Shell(0x3FD6E8, Paints.Yellow, Paints.Pink),
        Shell(Paints.Yellow, Paints.Red, Paints.White),
        Shell(0x6FE07A, Paints.White, Paints.Orange),
    ];

    public static Mesh Glow { get; } = MeshBuilder.Make(
        mesh =>
        {
            mesh.Ring(new(0, 0.14f, 0), 1.35f, 1.75f, 12, Paints.Gold.Glowing, Paints.Screen);
            // Three bulbs, a third of a turn apart, climb through heights 1.3, 2.1 and 2.9.
            for (var i = 0; i < 3; i++)
            {
                using var turned = mesh.At(default, 120 * i);
                mesh.Sphere(new(1.7f, 1.3f + 0.8f * i, 0), new Vector3(0.17f, 0.34f, 0.17f), Paints.Bulb, sides: 4, rings: 2);
            }
        },
        standsOnFloor: false);

    // Each ring of corners is turned half a step against the last, so a band whose two kinds of triangle differ is a zigzag.
    private static Mesh Shell(Pigment ground, Pigment belt, Pigment cap) => MeshBuilder.Make(
        mesh =>
        {
            // Listed from foot to tip. Fourteen entries make thirteen bands, and a further entry
            // would make the bands thinner, not the egg taller.
            Pigment[] rings = [ground, ground, ground, cap, ground, ground, belt, belt, ground, ground, ground, cap, cap, cap];
            var bands = rings.Length - 1;
            for (var ring = 0; ring < bands; ring++)
            {
                for (var side = 0; side < Sides; side++)
                {
                    var (low, nextLow) = (Corner(ring, bands, side), Corner(ring, bands, side + 1));
                    var (high, nextHigh) = (Corner(ring + 1, bands, side), Corner(ring + 1, bands, side + 1));
                    mesh.Triangle(low, nextLow, high, rings[ring]);
                    mesh.Triangle(nextLow, nextHigh, high, rings[ring + 1]);
                }
            }
        },
        standsOnFloor: false);

    private static Vector3 Corner(int ring, int bands, int side)
    {
        // The angle goes from 0 at the foot to half a turn at the tip, so drop falls from 1 to -1
        // and girth closes to nothing at both ends.
        var (girth, drop) = MathF.SinCos(MathF.PI * ring / bands);
        var (sin, cos) = MathF.SinCos(MathF.Tau * (side + ring / 2f) / Sides);
        // Since drop is positive below the middle, the lower part swells and the upper part
        // narrows.
        var radius = Radius * girth * (1 + 0.18f * drop);
        return new(sin * radius, Height * (1 - drop) / 2, cos * radius);
    }
}
