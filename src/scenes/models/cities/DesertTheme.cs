/*
 * Supplies the desert city's colours and drawing actions, most of them built from a few shared
 * helpers: Stem for both kinds of cactus, Mesa for the skyline, and House and Awning for the
 * neighbours. It sets neither Sea nor Joints, so CityScenery lays one unbroken, unpaved ground out
 * to the horizon and the mesas stand on it.
 */
namespace quorvel.scenes;

/// <summary>A road stop among cacti and red mesas.</summary>
public sealed class DesertTheme : CityTheme
{
    private static readonly Pigment Cactus = 0x4FA05A;
    private static readonly Pigment Sandstone = 0xCF7548;

    public override string Id => "desert";
    public override Light Light => Light.Evening;
    public override Pigment Ground => 0xE9BC7C;
    public override Pigment Blotch => 0xDFAC69;

    public override IEnumerable<Action<MeshBuilder>> Plants =>
        [Saguaro, BarrelCacti, mesh => mesh.Rocks(Sandstone), mesh => mesh.PalmTree(0x5E9E45)];

    public override IEnumerable<Action<MeshBuilder>> Houses => [Diner, FillingStation, Adobe];
    public override IEnumerable<Action<MeshBuilder>> Skyline => [mesh => Mesa(mesh, 15, 11), mesh => Mesa(mesh, 8, 20)];

    public override void Landmark(MeshBuilder mesh)
    {
        foreach (var leg in Outline.Rectangle(4.4f, 4.4f).At(default))
        {
            mesh.Beam(leg, leg * 0.6f + Vector3.UnitY * 5, 0.35f, Paints.Mahogany);
            // Turning a corner a quarter, (x, z) to (z, -x), gives the neighbouring corner, so
            // each brace runs to the next leg. The 0.65 matches how far that leg has leaned in at
            // height 4.4: 1 - 0.4 * 4.4 / 5 is about 0.65. Change the lean or the height and the
            // brace misses.
            mesh.Beam(leg, new Vector3(leg.Z, 0, -leg.X) * 0.65f + Vector3.UnitY * 4.4f, 0.16f, Paints.Wood);
        }

        mesh.Cylinder(new(0, 5, 0), 2.5f, 3, Paints.Cream, 10);
        // Only 0.06 wider than the tank, enough to show as a painted band around it.
        mesh.Cylinder(new(0, 6, 0), 2.56f, 1, Paints.Teal, 10);
        mesh.Cone(new(0, 8, 0), 2.9f, 1.5f, Paints.Red, 10);
    }

    private static void Saguaro(MeshBuilder mesh)
    {
        Stem(mesh, default, 0.5f, 4.2f);
        foreach (var (side, height) in new[] { (-1, 1.5f), (1, 2.1f) })
        {
            mesh.Beam(new(0, height, 0), new(1.3f * side, height + 0.2f, 0), 0.48f, Cactus);
            // Starts at 1.15, just inside the end of the arm's beam at 1.3, so the elbow closes.
            Stem(mesh, new(1.15f * side, height, 0), 0.34f, 1.5f);
        }
    }

    private static void BarrelCacti(MeshBuilder mesh)
    {
        foreach (var (foot, size) in new[] { (Vector3.Zero, 0.7f), (new Vector3(1.2f, 0, 0.5f), 0.45f) })
        {
            Stem(mesh, foot, size, size * 1.6f);
            mesh.Symbol(foot + Vector3.UnitY * (size * 1.6f + 0.03f), Symbols.Star, size, Paints.Pink);
        }
    }

    /// <summary>
    /// Straight up to a shoulder 0.6 radii below the top, then in to half the radius. Radius 0.5
    /// and height 4.2 put the shoulder at 3.9; the height has to exceed 0.6 radii or the profile
    /// would start downwards.
    /// </summary>
    private static void Stem(MeshBuilder mesh, Vector3 foot, float radius, float height) =>
        mesh.Lathe(foot, Cactus, 6, new(radius, 0), new(radius, height - radius * 0.6f), new(radius * 0.5f, height));

    private static void Diner(MeshBuilder mesh)
    {
        mesh.House(default, 12, 7, 1, 0x8FDCD0, Paints.Red);
        mesh.Awning(new(0, 3.1f, 3.5f), 11, Paints.Red);
        using var sign = mesh.OnWall(new(0, 5.2f, 1.5f));
        mesh.Marquee(5, 2.6f, Paints.Red, Paints.Ink);
        mesh.Symbol(new(0, 0.34f, 0), Symbols.Star, 1.5f, Paints.NeonBlue);
    }

    private static void FillingStation(MeshBuilder mesh)
    {
        mesh.Tile(new(0, 0.03f, 0), 14, 11, 0xBDB5B0);
        mesh.House(new(3.5f, 0, -2), 6, 6, 1, Paints.Cream, Paints.Orange);
        mesh.Box(new(-3.2f, 3.8f, 0.5f), new(6.5f, 0.5f, 3.6f), Paints.Orange, 0.15f);
        // Lies 0.02 above the canopy, whose top is at 3.8 + 0.5 = 4.3.
        mesh.Symbol(new(-3.2f, 4.32f, 0.5f), Symbols.Star, 2.4f, Paints.Cream);
        foreach (var x in new[] { -5, -1.6f })
        {
            mesh.Beam(new(x, 0, 0.5f), new(x, 3.8f, 0.5f), 0.3f, Paints.White);
            mesh.Box(new(x, 0, 2.4f), new(0.9f, 1.7f, 0.7f), Paints.Red, 0.15f);
            mesh.Sphere(new(x, 2, 2.4f), 0.34f, Paints.Bulb, 5, 3);
        }
    }

    private static void Adobe(MeshBuilder mesh)
    {
        mesh.House(new(2.5f, 0, -1), 7, 7, 2, 0xF0A878, 0xD98552);
        mesh.House(new(-3.5f, 0, 1), 5.5f, 6, 1, 0xF6C9A0, 0xD98552);
        // Hangs on the front of the taller house, at z = -1 + 7 / 2 = 2.5.
        mesh.Awning(new(2.5f, 3, 2.5f), 5, Paints.Teal);
    }

    private static void Mesa(MeshBuilder mesh, float radius, float height)
    {
        mesh.Lathe(default, Sandstone.Shaded(1.1f), 7, new(radius + 5, 0), new(radius, height * 0.3f));
        for (var layer = 0; layer < 3; layer++)
        {
            // Each layer starts where the one below ends, 0.23 of the height further up, but
            // narrower than its top, which leaves a ledge. For radius 15 the first layer goes from
            // 15 to 14.1 and the second starts at 13.65.
            var reach = radius * (1 - layer * 0.09f);
            var foot = Vector3.UnitY * height * (0.3f + layer * 0.23f);
            mesh.Lathe(foot, Sandstone.Shaded(layer == 1 ? 1.18f : 0.95f), 7, new(reach, 0), new(reach * 0.94f, height * 0.23f));
        }
    }
}
