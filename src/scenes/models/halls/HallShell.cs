/*
 * Builds the fixed shell of one hall as a single mesh from the game's colours, motif and emblem.
 * HallPlan turns the doors into patches for tall and low walls, so the doors affect the walls
 * alone. Everything is laid out around the hall's own origin, and the name board is drawn last in
 * the frame of HallPlan.Sign.
 */
namespace quorvel.scenes;

/// <summary>A hall without its furniture: carpet, walls and the board for its name.</summary>
public static class HallShell
{
    /// <summary>The middle and the size of the room for the name, in the frame of <see cref="HallPlan.Sign"/>.</summary>
    public static readonly Vector3 NameCenter = new(-1.15f, 0, 0.4f);
    /// <summary>
    /// Of the board's width of 11, the name takes 7, which leaves 4 for the emblem beside it.
    /// </summary>
    public static readonly Vector2 NameSize = new(7, 1.9f);

    public static readonly Vector2 BoardSize = new(11, 3);

    private const float LowWallHeight = 0.85f;

    public static Mesh Make(HallGame game, TownMap.Doors doors) => MeshBuilder.Make(mesh =>
    {
        Carpet(mesh, game);
        foreach (var wall in HallPlan.TallWalls(doors))
        {
            TallWall(mesh, wall, game.Colours);
        }

        foreach (var wall in HallPlan.LowWalls(doors))
        {
            mesh.LowWall(wall, game.Colours.Wall, game.Colours.Neon);
        }

        NameBoard(mesh, game);
    });

    /// <summary>A parapet with a line of neon and a lit post at each end.</summary>
    public static void LowWall(this MeshBuilder mesh, Patch wall, Pigment pigment, Pigment neon)
    {
        mesh.Box(wall.Center, wall.Size(LowWallHeight), pigment);
        mesh.Box(wall.Center + Vector3.UnitY * LowWallHeight, wall.Grown(0.08f).Size(0.16f), Paints.Cream, 0.06f);
        mesh.Box(wall.Center + Vector3.UnitY * 0.55f, wall.Grown(0.03f).Size(0.1f), neon);
        // Shrinking a wall of the usual thickness by half of it on every side leaves just its
        // centre line, so the two corners of the patch are the wall's ends. A wall of another
        // thickness would get its posts off the line.
        var core = wall.Grown(-HallPlan.WallThickness / 2);
        foreach (var post in new Vector3[] { new(core.MinX, 0, core.MinZ), new(core.MaxX, 0, core.MaxZ) })
        {
            mesh.Box(post, new(0.78f, 1.3f, 0.78f), Paints.Cream, 0.12f);
            mesh.Sphere(post + Vector3.UnitY * 1.55f, 0.32f, Paints.Bulb, 6, 3);
        }
    }

    private static void Carpet(MeshBuilder mesh, HallGame game)
    {
        var colours = game.Colours;
        var field = HallPlan.Inside.Grown(-0.5f);
        mesh.Border(default, Outline.Rectangle(HallPlan.Area.Width, HallPlan.Area.Depth), 0.82f, colours.Carpet.Shaded(0.6f));
        // The rectangle is 0.18 larger than the field on each side, the width of the gold band, so
        // the band's inner edge meets the field. Both borders are drawn around the origin and fit
        // only while HallPlan.Inside is centred there.
        mesh.Border(default, Outline.Rectangle(field.Width + 0.36f, field.Depth + 0.36f), 0.18f, Paints.Gold);
        mesh.Cover(field, 0, colours.Carpet);
        foreach (var (center, size, column, row) in field.Cells(2))
        {
            using var frame = mesh.At(center with { Y = 0.015f }, 135);
            if ((column + row) % 2 == 0)
            {
                mesh.Symbol(default, game.Motif, 1.05f, colours.Carpet.Mixed(colours.Pattern, 0.7f));
            }
            else
            {
                mesh.Tile(default, size.X * 0.7f, size.Y * 0.7f, colours.Carpet.Shaded(0.86f));
            }
        }
    }

    private static void TallWall(MeshBuilder mesh, Patch wall, HallColours colours)
    {
        mesh.Box(wall.Center, wall.Size(HallPlan.WallHeight), colours.Wall);
        mesh.Box(wall.Center, wall.Grown(0.05f).Size(1), colours.Wall.Shaded(0.6f));
        mesh.Box(wall.Center + Vector3.UnitY * HallPlan.WallHeight, wall.Grown(0.12f).Size(0.22f), Paints.Cream, 0.08f);
        mesh.Box(wall.Center + Vector3.UnitY * (HallPlan.WallHeight - 0.42f), wall.Grown(0.04f).Size(0.13f), colours.Neon);

        var length = MathF.Max(wall.Width, wall.Depth);
        // Panels are about 3 wide, fitted to the length: a wall of 10 gets 3 bays of 3.33, centred
        // at -3.33, 0 and 3.33. Below a length of 1.5 the rounding gives 0, so the minimum of 1
        // keeps one panel and avoids a division by zero.
        var bays = Math.Max(1, (int)MathF.Round(length / 3));
        // Only one face gets panels: the +z side of a wall that runs along x, the -x side of one
        // that runs along z.
        using var face = mesh.OnWall(wall.Center, wall.Width > wall.Depth ? 0 : -90);
        for (var i = 0; i < bays; i++)
        {
            var panel = new Vector3((i + 0.5f) * length / bays - length / 2, HallPlan.WallThickness / 2 + 0.02f, 2.1f);
            mesh.Tile(panel, length / bays - 0.7f, 1.7f, colours.Wall.Mixed(Paints.White, 0.16f));
            mesh.Symbol(panel + Vector3.UnitY * 0.02f, Symbols.Suit(i), 0.9f, colours.Wall.Mixed(Paints.Cream, 0.6f));
        }
    }

    private static void NameBoard(MeshBuilder mesh, HallGame game)
    {
        using var sign = mesh.Within(HallPlan.Sign);
        mesh.Beam(new(-3.1f, -2, -0.3f), new(-3.1f, 0, -0.3f), 0.3f, Paints.Gold);
        mesh.Beam(new(3.1f, -2, -0.3f), new(3.1f, 0, -0.3f), 0.3f, Paints.Gold);
        using var wall = mesh.OnWall(default);
        mesh.Marquee(BoardSize.X, BoardSize.Y, game.Colours.Wall, Paints.Ink);
        // Scaled by 1.15, an emblem 2.6 across comes to about 3, the height of the board; raised
        // by 0.2, it reaches a little over the top edge.
        using var emblem = mesh.At(new(-4.3f, 0.36f, 0.2f), -8, scale: 1.15f);
        game.Emblem(mesh);
    }
}
