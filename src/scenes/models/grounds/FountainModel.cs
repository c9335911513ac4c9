/*
 * Builds a two-tiered fountain whose basins are one fixed mesh per version, plain or gilded. The
 * turning die and the water are added per frame by Play, from meshes that both versions share.
 * Play keeps no state: it works out each drop's place from the cycle count alone, with numbers
 * that have to fit the basins' radii and water levels.
 */
namespace quorvel.scenes;

/// <summary>The fountain on the forecourt: two basins under a golden die, with water that leaps between them.</summary>
public sealed class FountainModel
{
    public const float Radius = 3.2f;

    private const int Jets = 8;
    private const int DropsPerJet = 4;

    private static readonly Mesh Drop = MeshBuilder.Make(mesh => mesh.Sphere(default, 0.2f, Pigment.Glow(0xC8F4FF), 4, 2));

    private static readonly Mesh Topper = MeshBuilder.Make(
        mesh =>
        {
            using var onCorner = mesh.At(default, 0, 35, 45);
            mesh.Die(default, 1.1f, Paints.Gold, Paints.Wine);
        },
        standsOnFloor: false);

    private readonly Mesh basins;

    private FountainModel(Pigment stone, Pigment mosaic) => basins = MeshBuilder.Make(mesh =>
    {
        mesh.Ring(new(0, 0.03f, 0), Radius - 0.2f, Radius + 1, 16, mosaic, Paints.Cream);
        Vector2[] rim = [new(Radius, 0), new(Radius, 0.7f), new(Radius - 0.15f, 0.8f), new(2.7f, 0.8f), new(2.7f, 0.4f)];
        mesh.Lathe(default, stone, 16, rim);
        // Reaches 0.02 past the rim's inner wall at 2.7, so that no gap shows at the water's edge.
        mesh.Ring(new(0, 0.55f, 0), 2, 2.72f, 16, Paints.Water);
        mesh.Disc(new(0, 0.55f, 0), 2, Paints.Water.Mixed(Paints.White, 0.3f), 16);
        mesh.Lathe(default, stone, 8, new(0.8f, 0.5f), new(0.4f, 1.2f), new(1.35f, 1.9f), new(1.35f, 2.1f));
        mesh.Disc(new(0, 2.12f, 0), 1.15f, Paints.Water);
        mesh.Lathe(default, Paints.Gold, 6, new(0.4f, 2.1f), new(0.15f, 2.8f));
    });

    public static FountainModel Plain { get; } = new(Paints.Cream, Paints.Teal);
    public static FountainModel Gilded { get; } = new(Paints.Gold, Paints.Wine);

    public SceneObject Build(SceneObject parent) => parent.Child("fountain", TownMap.Fountain)
        .Add(new AnimatedModel { Body = basins, Period = 1.5f, Motion = Play }).Object;

    private static void Play(DrawList list, in Matrix4x4 pose, float cycles)
    {
        // Turns 45 degrees per cycle, so a full turn takes eight.
        list.Add(Topper, MeshBuilder.Pose(new(0, 3.7f, 0), cycles * 45) * pose);
        for (var i = 0; i < Jets * DropsPerJet; i++)
        {
            // The integer division numbers the drops of a jet 0 to 3 and spaces them a quarter
            // flight apart. Drop 10 is number 1 of jet 2: its bearing of 450 degrees equals 90.
            var flight = (cycles + (float)(i / Jets) / DropsPerJet) % 1;
            var spot = Outline.Bearing(360f * i / Jets) * (0.7f + flight * 1.7f);
            // Height follows a parabola: 2.2 at the upper basin, about 2.95 at a third of the
            // flight, and 0.5 at the end, just under the lower water at 0.55. The distance grows
            // from 0.7 to 2.4, short of the rim.
            list.Add(Drop, Matrix4x4.CreateTranslation(spot.X, 2.2f + flight * (4.2f - flight * 5.9f), spot.Y) * pose);
        }
    }
}
