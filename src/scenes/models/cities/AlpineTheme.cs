/*
 * Supplies the alpine city's colours and drawing actions. The lists hold actions, not finished
 * meshes: nothing is drawn until a caller runs one against a MeshBuilder, and reading a list again
 * makes new actions. The private methods draw around the origin of the builder's current frame, so
 * a caller places or resizes a model by opening a frame first, as Landmark does to enlarge the
 * fir.
 */
namespace quorvel.scenes;

/// <summary>A resort in the snow, with chalets, firs and peaks.</summary>
public sealed class AlpineTheme : CityTheme
{
    private static readonly Pigment Snow = 0xF7FAFF;

    public override string Id => "alpine";
    public override Light Light => LitBy(new(0.44f, 0.37f, 0.30f), new(0.62f, 0.67f, 0.80f));
    public override Pigment Ground => 0xEAF1FB;
    public override Pigment Blotch => 0xD6E3F5;

    public override IEnumerable<Action<MeshBuilder>> Plants =>
    [
        mesh => Fir(mesh, 0x2A7352), mesh => Fir(mesh, 0x3C8A66), mesh => Fir(mesh, 0x23604F),
        mesh => mesh.Rocks(Paints.Steel), Snowman,
    ];

    public override IEnumerable<Action<MeshBuilder>> Houses =>
        [mesh => Chalet(mesh, 2, Paints.Wood), mesh => Chalet(mesh, 1, 0xA8473A), mesh => Chalet(mesh, 2, Paints.Cream)];

    public override IEnumerable<Action<MeshBuilder>> Skyline => [mesh => Peak(mesh, 22, 28), mesh => Peak(mesh, 16, 17)];

    public override void Landmark(MeshBuilder mesh)
    {
        mesh.Lathe(default, Paints.Wood, 12, new(6.5f, 0), new(6.5f, 0.6f), new(6.1f, 0.6f), new(6.1f, 0.1f));
        mesh.Disc(new(0, 0.15f, 0), 6.1f, 0xA9E0F7, 12);
        using var tree = mesh.At(default, scale: 1.6f);
        Fir(mesh, 0x2A7352);
        mesh.Sphere(new(0, 5.6f, 0), 0.35f, Paints.Bulb, 4, 2);
        // The scale of 1.6 is still in force, so the bulbs are placed in the fir's own units.
        // Steps of 137 degrees keep them from lining up in columns, while the radius falls from
        // 1.9 to 0.73 and the height climbs from 1.2 to 4.32, following the cones inwards.
        for (var i = 0; i < 14; i++)
        {
            var spot = Outline.Bearing(i * 137) * (1.9f - i * 0.09f);
            mesh.Sphere(new(spot.X, 1.2f + i * 0.24f, spot.Y), 0.18f, Paints.BrightAt(i).Glowing, 4, 2);
        }
    }

    private static void Fir(MeshBuilder mesh, Pigment needles)
    {
        mesh.Cylinder(default, 0.3f, 1, Paints.Mahogany, 5);
        mesh.Cone(new(0, 0.9f, 0), 2, 2.6f, needles, 7);
        mesh.Cone(new(0, 2.3f, 0), 1.5f, 2.3f, needles.Shaded(1.15f), 7);
        mesh.Cone(new(0, 3.7f, 0), 0.9f, 1.7f, Snow, 7);
    }

    private static void Snowman(MeshBuilder mesh)
    {
        mesh.Sphere(new(0, 0.7f, 0), 0.9f, Snow);
        mesh.Sphere(new(0, 1.9f, 0), 0.6f, Snow);
        mesh.Cylinder(new(0, 1.4f, 0), 0.58f, 0.2f, Paints.Red, 6);
        mesh.Lathe(new(0, 2.35f, 0), Paints.Black, 6, new(0.6f, 0), new(0.35f, 0.05f), new(0.35f, 0.6f));
        mesh.Beam(new(0, 1.95f, 0), new(-0.7f, 1.95f, 0.7f), 0.14f, Paints.Orange);
    }

    private static void Chalet(MeshBuilder mesh, int storeys, Pigment wall)
    {
        mesh.House(default, 11, 8, storeys, wall, Snow, 3.2f);
        mesh.Box(new(0, 2.8f, 4.6f), new(9, 0.8f, 1.2f), Paints.Mahogany);
    }

    /// <summary>
    /// The rock ends at 55% of the height and 45% of the radius, just where the cap starts, and
    /// both have six sides so that their edges meet. With 22 and 28 the seam is 15.4 up at radius
    /// 9.9.
    /// </summary>
    private static void Peak(MeshBuilder mesh, float radius, float height)
    {
        mesh.Lathe(default, 0x8792B3, 6, new(radius, 0), new(radius * 0.45f, height * 0.55f));
        mesh.Cone(new(0, height * 0.55f, 0), radius * 0.45f, height * 0.45f, Snow, 6);
        mesh.Cone(new(-radius * 0.45f, 0, radius * 0.4f), radius * 0.5f, height * 0.4f, Snow, 5);
    }
}
