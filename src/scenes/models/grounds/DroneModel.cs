/*
 * Provides the parts of a drone as separate meshes, with its landing pad and an open case of
 * banknotes. Blades and Blur are modelled around one rotor's axis, and Hubs tells where the rotors
 * sit on the body. Body reads the same hubs for its arms, motors and guards, so a moved hub takes
 * them along. RotorRadius ties the blades to the ring around them.
 */
namespace quorvel.scenes;

/// <summary>An investor's drone, an open gondola between four rotors with its nose towards +z, and the pad it lands on.</summary>
public static class DroneModel
{
    /// <summary>
    /// Height of the deck above the ground, for whatever has to stand on the pad.
    /// </summary>
    public const float PadHeight = 3.4f;

    private const float PadRadius = 3.1f;
    private const float RotorRadius = 1.05f;

    public static IReadOnlyList<Vector3> Hubs { get; } =
        [new(-1.85f, 1.75f, 1.5f), new(1.85f, 1.75f, 1.5f), new(-1.85f, 1.75f, -1.5f), new(1.85f, 1.75f, -1.5f)];

    public static Mesh Pad { get; } = MeshBuilder.Make(mesh =>
    {
        foreach (var leg in Outline.Rectangle(2.7f, 3.3f).At(default))
        {
            // Ends 0.3 below the deck, where the pad's edge, which reaches down 0.45, hides the
            // leg's top.
            mesh.Cylinder(leg, 0.2f, PadHeight - 0.3f, Paints.Cream, 6);
        }

        // A little above the deck disc, so that the painted rings and the letter don't flicker
        // against it.
        var top = new Vector3(0, PadHeight + 0.02f, 0);
        Vector2[] edge = [new(PadRadius - 0.3f, -0.45f), new(PadRadius, -0.25f), new(PadRadius, -0.02f)];
        mesh.Lathe(new(0, PadHeight, 0), Paints.Purple, 20, edge);
        mesh.Disc(new(0, PadHeight, 0), PadRadius - 0.2f, Paints.Chrome, 20);
        mesh.Ring(top, PadRadius - 0.3f, PadRadius, 20, Paints.Purple);
        mesh.Ring(top, 1.7f, 1.88f, 20, Paints.White);
        using var facingCamera = mesh.At(top, -45);
        mesh.Tile(new(-0.55f, 0, 0), 0.34f, 1.8f, Paints.Purple);
        mesh.Tile(new(0.55f, 0, 0), 0.34f, 1.8f, Paints.Purple);
        // At 0.8 wide the bar overlaps both uprights, whose inner edges are 0.76 apart, so the H
        // has no gaps.
        mesh.Tile(default, 0.8f, 0.34f, Paints.Purple);
    });

    public static Mesh Blades { get; } = MeshBuilder.Make(mesh =>
    {
        for (var blade = 0; blade < 3; blade++)
        {
            using var turned = mesh.At(default, blade * 120);
            // Runs from about 0.06 to 0.95 of a unit from the axis, which leaves 0.1 to the
            // guard's inner radius of 1.05.
            mesh.Block(new(0, 0, RotorRadius * 0.48f), new(0.26f, 0.05f, RotorRadius * 0.85f), Paints.Ink);
        }
    }, standsOnFloor: false);

    /// <summary>What is seen of the blades at speed.</summary>
    public static Mesh Blur { get; } = MeshBuilder.Make(
        mesh => mesh.Ring(default, 0.15f, RotorRadius - 0.08f, 12, Paints.White.Glowing, Paints.Steel.Glowing),
        standsOnFloor: false);

    public static Mesh Briefcase { get; } = MeshBuilder.Make(mesh =>
    {
        mesh.Box(default, new(1.15f, 0.26f, 0.8f), Paints.Mahogany, 0.05f);
        mesh.Block(new(0, 0.6f, -0.44f), new(1.15f, 0.75f, 0.1f), Paints.Mahogany);
        foreach (var x in new[] { -0.34f, 0, 0.34f })
        {
            mesh.Box(new(x, 0.26f, 0), new(0.29f, 0.16f, 0.62f), Paints.Green.Glowing);
            // Lies 0.01 above the bundles, whose tops are at 0.26 + 0.16 = 0.42.
            mesh.Tile(new(x, 0.43f, 0), 0.29f, 0.16f, Paints.Screen);
        }
    });

    /// <summary>
    /// Makes a new mesh at every call, unlike the shared properties above, so a caller should keep
    /// the result.
    /// </summary>
    public static Mesh Body(Pigment paint, Pigment trim) => MeshBuilder.Make(mesh =>
    {
        foreach (var side in new[] { -0.75f, 0.75f })
        {
            mesh.Beam(new(side, 0.15f, -1.2f), new(side, 0.15f, 1.3f), 0.16f, Paints.Chrome);
            mesh.Beam(new(side, 0.15f, -0.6f), new(side * 0.6f, 0.7f, -0.5f), 0.12f, Paints.Chrome);
            mesh.Beam(new(side, 0.15f, 0.7f), new(side * 0.6f, 0.7f, 0.6f), 0.12f, Paints.Chrome);
        }

        foreach (var hub in Hubs)
        {
            // The height is set to 2.4 before the scaling, so the inner end comes to 0.96, inside
            // the hull, with x and z at 0.4 of the hub's. The outer end sits 0.3 below the hub.
            mesh.Beam(hub.WithY(2.4f) * 0.4f, hub.WithY(hub.Y - 0.3f), 0.22f, paint);
            mesh.Cylinder(hub.WithY(hub.Y - 0.5f), 0.22f, 0.6f, trim, 6);
            Vector2[] guard = [new(RotorRadius, -0.16f), new(RotorRadius + 0.14f, 0), new(RotorRadius, 0.12f)];
            mesh.Hoop(hub, guard, paint);
        }

        mesh.Sphere(new(0, 0.95f, 1.55f), 0.22f, Paints.Bulb, 6, 3);
        mesh.SoftBox(new(0, 1.2f, -0.95f), new(1.2f, 1.05f, 0.35f), Paints.Wine, 0.12f);
        mesh.Taper(new(0, 1.4f, 0.95f), new(1.2f, 0.5f, 0.3f), new(0.9f, 0.06f), Paints.Water, -0.15f);
        // Stretches the round hull, rim and seat floor into ovals. It stays open to the end of the
        // method, so parts that must keep their shape come before it.
        using var oval = mesh.Within(Matrix4x4.CreateScale(1, 1, 1.4f));
        mesh.Lathe(new(0, 0.45f, 0), paint, 12, new(0.6f, 0), new(1.08f, 0.35f), new(1.14f, 0.8f));
        mesh.Lathe(new(0, 1.25f, 0), trim, 12, new(1.16f, 0), new(1.1f, 0.18f), new(0.9f, 0.18f));
        mesh.Disc(new(0, 1.45f, 0), 0.85f, Paints.Wine, 12);
    });

    private static void Hoop(this MeshBuilder mesh, Vector3 center, Vector2[] profile, Pigment pigment)
    {
        // Turns each profile point into a ring of 12 corners, with X as the radius and Y as the
        // height above the centre.
        var rings = profile.Select(point => Outline.Circle(point.X, 12).At(center + Vector3.UnitY * point.Y)).ToArray();
        for (var i = 0; i < rings.Length; i++)
        {
            // The modulo joins the last ring to the first and closes the tube; the guard's three
            // points give three strips.
            mesh.Loft(rings[i], rings[(i + 1) % rings.Length], pigment);
        }
    }
}
