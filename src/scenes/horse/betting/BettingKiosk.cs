/*
 * Models the betting office as a single mesh and places it on the course with its tap areas,
 * caption and tutorial anchor. The mesh is held in a static field, so every Build shows the same
 * one on a new object. Hut and OddsBoard each open a frame of their own and close it on return,
 * which lets Model call them one after the other in kiosk coordinates. The sign's pose is shared
 * by the mesh, the caption and the tap area, so they move together.
 */
namespace quorvel.scenes;

/// <summary>The betting office: a low kiosk with two hatches, a board of odds and a queue rope.</summary>
public static class BettingKiosk
{
    private const float Width = 6.6f;
    private const float Depth = 3.2f;
    private const float Height = 3.3f;

    private static readonly Vector3 Booth = new(0.9f, 0, -1.5f);
    private static readonly Vector2 BoardSize = new(6.4f, 2);
    private static readonly Matrix4x4 Sign = MeshBuilder.Pose(new(0.9f, 5.1f, -1.2f), -20, -16);
    private static readonly Pigment Boards = 0x1F8A6B;

    /// <summary>
    /// Static fields are initialised in the order of the text, so Booth, BoardSize, Sign and Boards
    /// have to stay above this one.
    /// </summary>
    private static readonly Mesh Model = MeshBuilder.Make(mesh =>
    {
        mesh.Chequer(Local, 0.03f, 1.15f, Paints.Cream, Paints.Teal.Mixed(Paints.Cream, 0.45f));
        Hut(mesh);
        OddsBoard(mesh);
        mesh.Rope(new(0.9f, 0, 1.3f), new(0.9f, 0, 3.1f), 1, Paints.Gold);
        mesh.PottedPalm(new(3.9f, 0, 2.7f), Paints.Cream, 0.8f);
        // This frame lasts until the end of the lambda, so anything in kiosk coordinates has to be
        // drawn before it.
        using var sign = mesh.Within(Sign);
        mesh.Beam(new(-2, -1.7f, -0.2f), new(-2, 0, -0.2f), 0.2f, Paints.Ink);
        mesh.Beam(new(2, -1.7f, -0.2f), new(2, 0, -0.2f), 0.2f, Paints.Ink);
        using var wall = mesh.OnWall(default);
        mesh.Marquee(BoardSize.X, BoardSize.Y, Paints.Gold, Paints.Wine);
    });

    /// <summary>
    /// Centred on the origin because the kiosk object itself stands at the patch's centre; the
    /// floor, highlight and tap area all use it.
    /// </summary>
    private static Patch Local => Patch.Around(default, CourseMap.Kiosk.Width, CourseMap.Kiosk.Depth);

    public static void Build(SceneObject parent)
    {
        var kiosk = parent.Show("betting office", Model, CourseMap.Kiosk.Center);
        var target = new ClickableInfo { Type = ClickableType.HorseEventBettingOffice, Highlight = kiosk.Highlight(Local) };
        kiosk.TapArea(Local, Height).Add(target);
        kiosk.TapSign(Sign, BoardSize, target);
        kiosk.Caption(Sign, BoardSize, "betting.sign");
        kiosk.Child("camera anchor").Add(new TutorialCameraAnchor { Id = BettingOfficeScreen.Anchor });
    }

    private static void Hut(MeshBuilder mesh)
    {
        using var frame = mesh.At(Booth);
        mesh.Box(default, new(Width, 1.15f, Depth), Boards);
        // The closed part is 1.7 deep and flush with the back of the base, from z -1.6 to 0.1.
        // That leaves the front 1.5 open above the counter, where the attendants stand at 0.75.
        mesh.Box(new(0, 1.15f, -0.75f), new(Width, Height - 1.15f, Depth - 1.5f), Boards.Shaded(1.15f));
        mesh.Box(new(0, 1.15f, Depth / 2 - 0.1f), new(Width + 0.3f, 0.14f, 0.7f), Paints.Cream);
        mesh.Box(new(0, Height, -0.5f), new(Width + 0.6f, 0.3f, Depth - 0.4f), Paints.Cream, 0.1f);
        mesh.Taper(new(0, Height + 0.3f, -0.5f), new(Width, 0.5f, Depth - 1), new(Width - 1.6f, 0.6f), Boards);
        mesh.Awning(new(0, Height + 0.15f, -0.1f), Width + 0.6f, Paints.Red);
        foreach (var x in new[] { -Width / 2 + 0.12f, 0, Width / 2 - 0.12f })
        {
            mesh.Box(new(x, 0, Depth / 2 - 0.08f), new(0.26f, Height - 0.45f, 0.26f), Paints.Cream);
        }

        // Mirrors one hatch to either side. The panel's frame closes at the end of each pass, so
        // the second hatch does not inherit the first one's wall.
        foreach (var side in new[] { -1, 1 })
        {
            mesh.Attendant(new(side * 1.6f, 0.1f, 0.75f), -15, Paints.Red, side + 2, Headwear.Cap);
            using var panel = mesh.OnWall(new(side * 1.6f, 0.6f, Depth / 2 + 0.02f));
            mesh.Border(default, Outline.Rectangle(2.5f, 0.75f), 0.08f, Paints.Gold);
            mesh.Symbol(default, Symbols.Star, 0.45f, Paints.Gold);
        }

        // Turned by -90 to lie on the end wall at -x, above the base.
        using var gable = mesh.OnWall(new(-Width / 2, 2.2f, -0.75f), -90);
        mesh.Horseshoe(default, 0.7f, 0.12f, Paints.Gold);
    }

    private static void OddsBoard(MeshBuilder mesh)
    {
        using var frame = mesh.At(new(-3.3f, 1.6f, 1.9f), -35, -14);
        mesh.Beam(new(-0.8f, -1.7f, -0.1f), new(-0.8f, 0, -0.1f), 0.14f, Paints.Wood);
        mesh.Beam(new(0.8f, -1.7f, -0.1f), new(0.8f, 0, -0.1f), 0.14f, Paints.Wood);
        using var wall = mesh.OnWall(default);
        mesh.Extrude(default, Outline.Rounded(2, 2.1f, 0.15f), 0.1f, Paints.Wood);
        mesh.Tile(new(0, 0.12f, 0), 1.72f, 1.82f, Paints.Black);
        for (var row = 0; row < 4; row++)
        {
            // The product is taken before the remainder, so rows 0 to 3 get 0, 3, 2, 1 and lengths
            // of 0.5, 1.01, 0.84 and 0.67, which look irregular but are the same each time.
            var (z, length) = (0.63f - row * 0.42f, 0.5f + row * 3 % 4 * 0.17f);
            mesh.Disc(new(-0.58f, 0.14f, z), 0.15f, Paints.BrightAt(row).Glowing);
            // Centring at half the length less 0.3 makes every bar start at x -0.3, whatever its
            // length.
            mesh.Tile(new(length / 2 - 0.3f, 0.14f, z), length, 0.12f, Paints.Screen);
        }
    }
}
