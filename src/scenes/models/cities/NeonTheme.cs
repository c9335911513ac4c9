/*
 * Supplies a night-time city's colours and light, and delegates that draw its plants, houses and
 * skyline. Club and Tower are shared shapes which the lists vary by storeys and neon colour, so a
 * change to either alters several entries. Both work out the roof height first and hang signs,
 * borders and masts on it. Landmark builds a lit pyramid on its own.
 */
namespace quorvel.scenes;

/// <summary>A metropolis after dusk, all towers and lights.</summary>
public sealed class NeonTheme : CityTheme
{
    public override string Id => "neon";
    public override Light Light => LitBy(new(0.46f, 0.38f, 0.32f), new(0.63f, 0.64f, 0.82f));
    public override Pigment Ground => 0x3A3560;
    public override Pigment Blotch => 0x474176;
    public override Pigment? Joints => (Pigment)0x5A50A0;

    public override IEnumerable<Action<MeshBuilder>> Plants =>
    [
        mesh => mesh.RoundTree(0xF58CC8),
        mesh => mesh.PalmTree(Paints.NeonBlue.Shaded(0.8f)),
        mesh => mesh.StreetLamp(default),
        mesh => mesh.RoundTree(0x8C7BF0),
    ];

    public override IEnumerable<Action<MeshBuilder>> Houses =>
    [
        mesh => Club(mesh, 2, Paints.NeonPink, 1), mesh => Club(mesh, 1, Paints.NeonBlue, 0),
        mesh => Club(mesh, 2, Paints.NeonGreen, 2),
    ];

    public override IEnumerable<Action<MeshBuilder>> Skyline =>
        [mesh => Tower(mesh, 8, Paints.NeonBlue), mesh => Tower(mesh, 12, Paints.NeonPink), mesh => Tower(mesh, 6, Paints.Bulb)];

    public override void Landmark(MeshBuilder mesh)
    {
        var apex = Vector3.UnitY * 8.5f;
        var corners = Outline.Rectangle(11, 11).At(default);
        mesh.Taper(default, new(11, apex.Y, 11), new(0.1f, 0.1f), Paints.Blue);
        for (var i = 0; i < corners.Length; i++)
        {
            mesh.Beam(corners[i], apex, 0.25f, Paints.NeonBlue);
            // Bands start at 0.1, 0.35, 0.6 and 0.85 of the way up; the next, 1.1, is past the
            // limit.
            for (var band = 0.1f; band < 0.9f; band += 0.25f)
            {
                // Both ends use the same fraction of the way to the apex, which keeps the beam
                // level: 0.1 gives a height of 0.85. The remainder joins the last corner to the
                // first and relies on there being four.
                mesh.Beam(
                    Vector3.Lerp(corners[i], apex, band), Vector3.Lerp(corners[(i + 1) % 4], apex, band), 0.16f, Paints.NeonPink);
            }
        }

        mesh.Sphere(apex, 0.7f, Paints.Screen);
    }

    private static void Club(MeshBuilder mesh, int storeys, Pigment neon, int suit)
    {
        // Three units a storey plus 0.4: two storeys give 6.4.
        var roof = storeys * 3 + 0.4f;
        mesh.House(default, 12, 9, storeys, 0x7562C9, 0x9A8BE0);
        mesh.Box(new(0, roof - 0.3f, 0), new(12.2f, 0.22f, 9.2f), neon);
        using var sign = mesh.OnWall(new(-1, roof + 1.9f, 2.5f));
        mesh.Marquee(5.5f, 3, neon, Paints.Ink);
        // In a wall's frame y points out of the wall, so 0.34 brings the suit forward of the
        // marquee's origin.
        mesh.Symbol(new(0, 0.34f, 0), Symbols.Suit(suit), 1.8f, neon);
    }

    private static void Tower(MeshBuilder mesh, int storeys, Pigment neon)
    {
        var roof = Vector3.UnitY * (storeys * 3 + 0.4f);
        mesh.Storeys(default, 15, 15, storeys, 0x5453B0, neon.Mixed(Paints.White, 0.4f));
        mesh.Border(roof + Vector3.UnitY * 0.05f, Outline.Rectangle(15, 15), 0.5f, neon);
        mesh.Storeys(roof, 8, 8, 1, 0x54469A, neon);
        // The mast starts inside the upper block. By the formula above that block is 3.4 high, so
        // 5.6 of the mast's 9 units show.
        mesh.Beam(roof, roof + Vector3.UnitY * 9, 0.3f, neon);
    }
}
