/*
 * Builds the entrance arch in a plain and a golden version, which differ in their pigments and in
 * the crest on top of the board. The constructor bakes pillars, marquee, lettering and crest into
 * one body mesh. Build places that body at the lobby's gate and adds one of three shared light
 * meshes per frame, which makes the lights run.
 */
namespace quorvel.scenes;

/// <summary>The arch over the entrance, with its marquee and running lights.</summary>
public sealed class GateModel
{
    private const float BoardWidth = 13;
    private const float BoardHeight = 3.7f;

    /// <summary>
    /// The left factor applies first: the flat marquee is stood upright, then raised to 6.5 and
    /// tilted. It has to stay above Lights, Plain and Golden, because static initialisers run from
    /// top to bottom and these read it.
    /// </summary>
    private static readonly Matrix4x4 Board =
        MeshBuilder.Pose(default, 180, -90) * MeshBuilder.Pose(new(0, 6.5f, 0.5f), pitch: -16);
    private static readonly Mesh[] Lights = [.. Enumerable.Range(0, 3).Select(MakeLights)];

    private readonly Mesh body;

    private GateModel(Pigment pillars, Pigment frame, Action<MeshBuilder> crest) => body = MeshBuilder.Make(mesh =>
    {
        foreach (var pillar in LobbyPlan.Pillars)
        {
            // Pillar centres are lobby positions, and Build adds the gate's position again, so it
            // is taken off here.
            Pillar(mesh, pillar.Center - LobbyPlan.Gate, pillars, frame);
        }

        // Opened after the pillars, which must stay in the upright frame.
        using var board = mesh.Within(Board);
        mesh.Marquee(BoardWidth, BoardHeight, frame, 0x2A1060);
        mesh.Lettering(new(0, 0.34f, 0), "CASINO", 1.75f, Paints.NeonPink, 0.3f);
        // A narrower white stroke just in front of the pink one gives the look of a lit tube.
        mesh.Lettering(new(0, 0.38f, 0), "CASINO", 1.75f, Paints.Screen, 0.14f);
        using var above = mesh.At(new(0, -0.7f, BoardHeight / 2));
        crest(mesh);
    });

    public static GateModel Plain { get; } = new(Paints.Cream, Paints.Red, mesh =>
    {
        mesh.CardFan(new(0, 0, 1.1f), 2.7f, 4);
        Ornaments(mesh, Paints.Blue);
    });

    public static GateModel Golden { get; } = new(Paints.Gold, Paints.Gold, mesh =>
    {
        mesh.Flat(new(0, -0.1f, 0.4f), Outline.Star(3.6f, 2.2f, 14).Scaled(1.25f, 0.9f), Paints.Orange.Glowing);
        mesh.Extrude(new(0, 0, 1.3f), Symbols.Crown.Scaled(4.2f, 3.8f), 0.5f, Paints.Yellow.Glowing);
        mesh.Diamond(new(0, 0.54f, 0.9f), 0.9f, 1.2f, Paints.Red.Glowing);
        Ornaments(mesh, Paints.Gold);
    });

    /// <summary>
    /// The fraction of the cycle picks the mesh: 0.5 * 3 = 1.5 gives phase 1. The cycle count must
    /// not be negative, or the index would be too.
    /// </summary>
    public SceneObject Build(SceneObject parent, string name) => parent.Child(name, LobbyPlan.Gate).Add(new AnimatedModel
    {
        Body = body,
        Period = 0.6f,
        Motion = static (list, in pose, cycles) => list.Add(Lights[(int)(cycles % 1 * Lights.Length)], pose),
    }).Object;

    private static void Pillar(MeshBuilder mesh, Vector3 foot, Pigment shaft, Pigment trim)
    {
        mesh.SoftBox(foot, new(1.6f, 0.9f, 1.6f), trim, 0.14f);
        mesh.Cylinder(foot, 0.6f, 4.6f, shaft);
        mesh.Cylinder(foot + Vector3.UnitY * 1.5f, 0.64f, 0.16f, Paints.NeonBlue);
        mesh.Cylinder(foot + Vector3.UnitY * 3.4f, 0.64f, 0.16f, Paints.NeonBlue);
        mesh.Lathe(foot + Vector3.UnitY * 4.2f, trim, 8, new(0.6f, 0), new(0.9f, 0.5f), new(0.9f, 0.8f));
    }

    private static void Ornaments(MeshBuilder mesh, Pigment chip)
    {
        mesh.GiantChip(new(-4.7f, 0, 0.6f), 1.25f, chip);
        mesh.Die(new(4.7f, 0, 0.85f), 1.5f, Paints.Screen, Paints.Red, 22);
    }

    private static Mesh MakeLights(int phase) => MeshBuilder.Make(mesh =>
    {
        using var board = mesh.Within(Board);
        // Phase 0 takes lights 0, 3, up to 18, phase 1 takes 1 to 16 and phase 2 takes 2 to 17.
        // The lower row uses -x, so it runs against the upper one and the light seems to circle
        // the board.
        for (var i = phase; i < 19; i += 3)
        {
            var x = (i / 18f - 0.5f) * (BoardWidth - 1.26f);
            mesh.Symbol(new(x, 0.34f, BoardHeight / 2 - 0.23f), Outline.Star(0.5f, 0.17f, 4), 0.9f, Paints.Screen);
            mesh.Symbol(new(-x, 0.34f, 0.23f - BoardHeight / 2), Outline.Star(0.5f, 0.17f, 4), 0.9f, Paints.Screen);
        }
    });
}
