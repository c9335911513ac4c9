/*
 * Describes a single showpiece, its plinth included, that blocks the way and takes taps. Raised
 * wraps each piece's method: it draws the plinth, moves the frame to its top and only then calls
 * the piece, which can thus treat y = 0 as its floor. The pieces use turned profiles for round
 * bodies, and wall frames for details on the front. Everything is in model space, and the place
 * turns it towards the room.
 */
namespace quorvel.scenes;

/// <summary>A showpiece on a plinth, by the east wall.</summary>
public sealed class ExhibitionDecoration : DecorationKind
{
    private const float Radius = 1.3f;
    private const float PlinthHeight = 0.7f;

    private static readonly Vector3 Spot = new(9.8f, 0, 0.6f);
    /// <summary>
    /// A square 2.6 wide that holds the round plinth at any yaw, so the turn of the model does not
    /// matter here.
    /// </summary>
    private static readonly Patch Plinth = Patch.Around(Spot, 2 * Radius, 2 * Radius);

    public override TownPlayArea.DecoUpgradeType Type => TownPlayArea.DecoUpgradeType.Exhibition;
    public override (Vector3 Point, float Fov) Focus => (Spot with { Y = 2 }, 12);
    public override IEnumerable<Patch> Footprint => [Plinth];
    public override IEnumerable<Bounds> TapAreas => [Standing(Plinth, 4)];

    protected override Style[] Styles =>
        [Raised("trophy", Paints.Navy, Trophy), Raised("gem", Paints.Wine, Gem), Raised("rocket", Paints.Steel, Rocket)];

    /// <summary>
    /// Halfway between facing +z and facing west.
    /// </summary>
    public override IEnumerable<Place> Places(TownMap.Doors doors) => [new(Spot, -45)];

    protected override void Hint(MeshBuilder mesh) => Mark(mesh, Outline.Circle(Radius, 12));

    private static Style Raised(string name, Pigment plinth, Action<MeshBuilder> piece) => new(name, mesh =>
    {
        mesh.Lathe(default, plinth, 8, new(Radius, 0), new(Radius - 0.15f, PlinthHeight));
        // Must stay open while the piece is drawn; it closes when the delegate returns.
        using var top = mesh.At(Vector3.UnitY * PlinthHeight);
        mesh.Ring(new(0, 0.02f, 0), Radius - 0.36f, Radius - 0.15f, 8, Paints.Bulb);
        piece(mesh);
    });

    private static void Trophy(MeshBuilder mesh)
    {
        // The last two points share the height 3.1, which makes a flat lip from radius 1.05 in to
        // 0.88. The darker disc then closes the mouth just above it.
        mesh.Lathe(
            default, Paints.Gold, 8, new(0.75f, 0), new(0.2f, 0.45f), new(0.2f, 1.1f), new(0.85f, 1.7f), new(1.05f, 3.1f),
            new(0.88f, 3.1f));
        mesh.Disc(new(0, 3.12f, 0), 0.88f, Paints.Gold.Shaded(0.65f));
        foreach (var side in new[] { -1, 1 })
        {
            var (top, elbow) = (new Vector3(0.9f * side, 2.8f, 0), new Vector3(1.6f * side, 2.75f, 0));
            mesh.Beam(top, elbow, 0.2f, Paints.Gold);
            mesh.Beam(elbow, new(0.7f * side, 1.7f, 0), 0.2f, Paints.Gold);
        }

        // The cup's radius at height 2.4 is 0.95, halfway between 0.85 at 1.7 and 1.05 at 3.1, so
        // the star clears it by 0.03.
        using var front = mesh.OnWall(new(0, 2.4f, 0.98f));
        mesh.Symbol(default, Symbols.Star, 0.9f, Paints.Red);
    }

    private static void Gem(MeshBuilder mesh)
    {
        Pigment ice = 0x7FE6FF;
        mesh.Lathe(default, Paints.Gold, 6, new(0.7f, 0), new(0.25f, 0.4f), new(0.6f, 0.9f));
        var (tip, girdle, table) = (new Vector3(0, 0.5f, 0), new Vector3(0, 2.4f, 0), new Vector3(0, 3.15f, 0));
        // Both rings need the same number of corners, as the loop pairs them by index.
        var (wide, narrow) = (Outline.Circle(1.5f, 8).At(girdle), Outline.Circle(0.9f, 8).At(table));
        for (var i = 0; i < wide.Length; i++)
        {
            var next = (i + 1) % wide.Length;
            // The edge between the two girdle corners runs from next to i here and from i to next
            // in the quad. Opposite directions make both faces turn the same side outwards;
            // swapping one pair alone would flip that face.
            mesh.Triangle(tip, wide[next], wide[i], ice.Mixed(Paints.Blue, i % 2 == 0 ? 0.75f : 0.4f).Glowing);
            mesh.Quad(wide[i], wide[next], narrow[next], narrow[i], ice.Mixed(Paints.Blue, i % 2 == 0 ? 0 : 0.35f).Glowing);
        }

        mesh.Ring(table, 0, 0.9f, 8, Paints.Screen, ice.Mixed(Paints.White, 0.5f).Glowing);
    }

    private static void Rocket(MeshBuilder mesh)
    {
        mesh.Lathe(default, Paints.Orange.Glowing, 6, new(0.15f, 0), new(0.45f, 0.6f));
        mesh.Lathe(default, Paints.White, 8, new(0.5f, 0.6f), new(0.78f, 1.5f), new(0.72f, 2.9f));
        // The nose takes up the body's last radius and height, 0.72 at 2.9, with the same 8 sides,
        // and closes to a point at 4.1.
        mesh.Lathe(default, Paints.Red, 8, new(0.72f, 2.9f), new(0.45f, 3.6f), new(0, 4.1f));
        for (var fin = 0; fin < 3; fin++)
        {
            // Turns of 60, 180 and 300 degrees leave the front free for the porthole.
            using var turned = mesh.At(default, 60 + fin * 120);
            mesh.Taper(new(0, 0, 1), new(0.16f, 1.7f, 0.55f), new(0.16f, 0.15f), Paints.Red, -0.28f);
        }

        using var front = mesh.OnWall(new(0, 2.2f, 0.73f));
        mesh.Disc(default, 0.38f, Paints.Steel);
        mesh.Disc(new(0, 0.02f, 0), 0.27f, Paints.NeonBlue);
    }
}
