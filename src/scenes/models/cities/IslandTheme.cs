/*
 * Supplies the colours, light and models of a beach town to whatever builds its surroundings. The
 * list properties hand out delegates and draw nothing themselves: a model takes shape only when a
 * caller runs a delegate with its mesh builder. The private methods are such delegates, while the
 * emblem is drawn by a direct call to Landmark. No state is kept between calls, and the lists are
 * made anew at each read.
 */
namespace quorvel.scenes;

/// <summary>White sand, palms and thatched huts in a turquoise sea.</summary>
public sealed class IslandTheme : CityTheme
{
    private static readonly Pigment Thatch = 0xD9AE5B;
    private static readonly Pigment Jungle = 0x2FAE5E;

    public override string Id => "island";
    public override Light Light => LitBy(new(0.54f, 0.43f, 0.28f), new(0.66f, 0.68f, 0.76f));
    public override Pigment Ground => 0xF8E6B4;
    public override Pigment Blotch => 0x9ED873;
    public override Pigment? Sea => 0x25C4D2;

    public override IEnumerable<Action<MeshBuilder>> Plants =>
        [mesh => mesh.PalmTree(Jungle), mesh => mesh.PalmTree(0x63C24A), Hibiscus, mesh => mesh.Parasol(default, Paints.Pink)];

    public override IEnumerable<Action<MeshBuilder>> Houses =>
        [Huts, mesh => mesh.House(default, 11, 8, 2, 0xFFB3C1, Paints.Teal, 2), BeachBar];

    public override IEnumerable<Action<MeshBuilder>> Skyline =>
        [Volcano, Atoll, Atoll, mesh => mesh.SailingBoat(Paints.Orange), mesh => mesh.SailingBoat(Paints.Pink)];

    public override void Landmark(MeshBuilder mesh)
    {
        var pool = Outline.Rounded(12, 8, 3, 3);
        mesh.Extrude(default, pool, 0.25f, Paints.White);
        // The water lies at 0.28, just above the slab's top at 0.25, so the two surfaces do not
        // coincide; the inset leaves a white rim.
        mesh.Flat(new(0, 0.28f, 0), pool.Inset(0.7f), Paints.Water);
        mesh.Ring(new(-2, 0.4f, 0.5f), 0.45f, 1, 8, Paints.Red, Paints.White);
        mesh.Parasol(new(3, 0, -5.5f), Paints.Orange);
        mesh.Parasol(new(-2, 0, -5.5f), Paints.Teal);
    }

    private static void Hibiscus(MeshBuilder mesh)
    {
        mesh.Fronds(new(0, 0.5f, 0), 2, Jungle);
        for (var i = 0; i < 3; i++)
        {
            // Bearings 0, 120 and 240 spread the blossoms evenly at 0.6 from the middle. The flat
            // Y becomes the world's Z.
            var spot = Outline.Bearing(i * 120) * 0.6f;
            mesh.Symbol(new(spot.X, 1.45f, spot.Y), Symbols.Star, 0.8f, Paints.Red);
        }
    }

    private static void Huts(MeshBuilder mesh)
    {
        // The feet are about 7.43 apart (6.8 along x, 3 along z), just over twice the eaves'
        // radius of 3.6, so the roofs do not meet.
        foreach (var foot in new Vector3[] { new(-3.4f, 0, 1.5f), new(3.4f, 0, -1.5f) })
        {
            mesh.Storeys(foot, 4, 4, 1, Paints.Wood);
            mesh.Lathe(foot + Vector3.UnitY * 3.1f, Thatch, 8, new(3.6f, 0), new(1.5f, 1.4f), new(0, 3));
        }
    }

    private static void BeachBar(MeshBuilder mesh)
    {
        mesh.House(default, 11, 6, 1, 0x8FDCD0, Thatch, 2.6f);
        mesh.Parasol(new(-4, 0, 5.6f), Paints.Yellow);
        mesh.Parasol(new(4, 0, 5.6f), Paints.Red);
    }

    private static void Volcano(MeshBuilder mesh)
    {
        mesh.Lathe(default, 0xF8E6B4, 9, new(18, 0), new(16, 0.6f));
        mesh.Lathe(default, Jungle, 7, new(15, 0.5f), new(8, 6));
        // The rock starts at radius 8 and height 6, where the jungle slope ends, and has the same
        // 7 sides. Change both together or a gap opens at the seam.
        mesh.Lathe(default, 0x6B5560, 7, new(8, 6), new(3, 15));
        mesh.Disc(new(0, 15.05f, 0), 2.3f, Paints.Orange.Glowing, 7);
    }

    private static void Atoll(MeshBuilder mesh)
    {
        mesh.Lathe(default, 0xF8E6B4, 8, new(7, 0), new(4.5f, 0.7f));
        // The scale holds for what is drawn until the frame is disposed, so only the palm grows;
        // the sand before it keeps its radius of 7.
        using var frame = mesh.At(default, scale: 1.5f);
        mesh.PalmTree(Jungle);
    }
}
