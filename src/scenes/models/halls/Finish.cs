/*
 * Holds the colours of the furniture tiers and builds the chair of each once, when its Finish is
 * constructed. HallGame uses Tier - 1 as an index into tables made in the order of All, so the
 * tiers have to run 1, 2, 3 in that list.
 */
namespace quorvel.scenes;

/// <summary>One of the three tiers of furniture: plain, polished and gilded.</summary>
public sealed class Finish(int tier, Pigment body, Pigment trim, Pigment cushion)
{
    public static IReadOnlyList<Finish> All { get; } =
    [
        new(1, body: Paints.Wood, trim: 0xE8C48E, cushion: 0xF2E2C4),
        new(2, body: Paints.Mahogany, trim: Paints.Chrome, cushion: Paints.Red),
        new(3, body: Paints.Cream, trim: Paints.Gold, cushion: Paints.Purple),
    ];

    public int Tier => tier;
    public Pigment Body => body;
    public Pigment Trim => trim;
    public bool IsPlain => tier == 1;
    public bool IsGilded => tier == 3;

    /// <summary>A seat for someone who faces +z.</summary>
    public Mesh Chair { get; } = MeshBuilder.Make(mesh =>
    {
        mesh.Loft(Outline.Circle(0.34f, 4).At(default), Outline.Circle(0.12f, 4).At(new(0, 0.34f, 0)), tier == 1 ? body : trim);
        mesh.Cylinder(new(0, 0.32f, 0), 0.48f, 0.2f, cushion, 6);
        if (tier > 1)
        {
            // The back stands behind the sitter and grows with the tier: 0.54 high for tier 2,
            // 0.81 for tier 3.
            mesh.Taper(
                new(0, 0.4f, -0.46f), new(0.6f, tier * 0.27f, 0.14f), new(0.85f, 0.14f), tier == 2 ? cushion : trim, -0.08f);
        }
    });
}
