/*
 * Builds the stable as one static mesh with moving horse heads, two resting horses, a caption and
 * tap targets. Front, the middle of the building's front at ground level, is the point that the
 * rest is measured from: the building lies behind it and the yard before it. Build is the entry
 * point, and Heads is called back to draw the necks at each animation step. Body is built from the
 * fields above it, so it has to stay below them.
 */
namespace quorvel.scenes;

/// <summary>The stable: a row of boxes with horses looking out, and a yard in front.</summary>
public static class StableModel
{
    private const float Width = 20;
    private const float Depth = 6.5f;
    private const float Eaves = 4.4f;

    private static readonly Pigment Boards = 0xC8463C;
    private static readonly Vector3 Front = new(CourseMap.Stable.Center.X, 0, CourseMap.Stable.MinZ + Depth);
    private static readonly Matrix4x4 Sign = MeshBuilder.Pose(Front + new Vector3(0, 6, 0.4f), pitch: -20);
    private static readonly Vector2 SignSize = new(7.5f, 2.5f);
    /// <summary>
    /// The middle is left free for the double door. The index of a box also picks its horse from
    /// HorseModels.Looks, so there can be no more boxes than looks.
    /// </summary>
    private static readonly float[] Boxes = [-7.8f, -4.2f, 4.2f, 7.8f];

    private static readonly Mesh Body = MeshBuilder.Make(mesh =>
    {
        // The yard and the sign already include Front in their positions, so they are drawn before
        // the frame at Front opens; inside it they would be moved twice.
        Yard(mesh);
        mesh.Signboard(Sign, SignSize);
        using var front = mesh.At(Front);
        Building(mesh);
    });

    public static void Build(SceneObject parent)
    {
        var stable = parent.Child("stable");
        stable.Add(new AnimatedModel { Body = Body, Motion = Heads, Period = 5 });
        stable.Caption(Sign, SignSize, "stable.title");
        // Looks 4 and 5 do not repeat the four in the boxes. Their cycle offsets, 1.6 and 2, put
        // them 0.4 of a cycle apart, so they do not nod together.
        foreach (var (look, offset, yaw) in new[] { (4, new Vector3(-5.5f, 0, 6), -60), (5, new Vector3(3.5f, 0, 6.5f), 70) })
        {
            stable.Child("resting horse", Front + offset, yaw)
                .Add(new HorseFigure { Look = HorseModels.Looks[look], HasRider = false, CycleOffset = look * 0.4f });
        }

        var target = new ClickableInfo { Type = ClickableType.HorseEventStable, Highlight = stable.Highlight(CourseMap.Stable) };
        stable.TapArea(CourseMap.Stable, Eaves).Add(target);
        stable.TapSign(Sign, SignSize, target);
    }

    private static void Heads(DrawList list, in Matrix4x4 pose, float cycles)
    {
        for (var i = 0; i < Boxes.Length; i++)
        {
            // Each head runs 0.37 of a cycle ahead of the one before. Squaring the sway below
            // lowers the head at both ends of its turn, from 22 to 34 degrees.
            var sway = MathF.Sin((cycles + i * 0.37f) * MathF.Tau);
            var neck = MeshBuilder.Pose(Front + new Vector3(Boxes[i], 1.6f, 0), sway * 22, 22 + sway * sway * 12);
            list.Add(HorseModels.Looks[i].Neck, neck * pose);
        }
    }

    private static void Building(MeshBuilder mesh)
    {
        var middle = new Vector3(0, 0, -Depth / 2);
        mesh.Box(middle, new(Width + 0.2f, 0.6f, Depth + 0.2f), Paints.Stone);
        mesh.Box(middle, new(Width, Eaves, Depth), Boards);
        mesh.Box(middle.WithY(Eaves - 0.25f), new(Width + 0.9f, 0.25f, Depth + 0.7f), Paints.White);
        for (var course = 0; course < 4; course++)
        {
            // Each course starts at the size where the one below ended, so the slopes join up: the
            // depths are 7.2, 5.45, 3.7 and 1.95, and the ridge is 0.2 deep. A fifth course would
            // have a negative depth.
            var size = new Vector3(Width + 0.9f - course * 0.9f, 0.65f, Depth + 0.7f - course * 1.75f);
            var slate = CourseProps.Racing.Shaded(course % 2 == 0 ? 1 : 1.2f);
            mesh.Taper(middle.WithY(Eaves + course * 0.65f), size, new(size.X - 0.9f, size.Z - 1.75f), slate);
        }

        mesh.Box(middle.WithY(6.5f), new(1.8f, 2, 1.8f), Paints.White);
        mesh.Cone(middle.WithY(8.5f), 1.7f, 1.4f, Boards, 4);
        // The pole starts at 9.6, inside the cone that ends at 9.9, so no gap shows at its foot.
        mesh.FlagPole(middle.WithY(9.6f), 1.8f, Paints.Yellow);

        using (mesh.OnWall(new(-Width / 2 - 0.02f, 2.4f, -Depth / 2), -90))
        {
            mesh.Horseshoe(default, 2.6f, Paints.Gold);
        }

        // The stone base stands out by 0.1, so 0.12 keeps the doors in front of it. In this frame
        // y points out of the wall and z up, which is why the layers differ by 0.02 in y.
        using var wall = mesh.OnWall(new(0, 0, 0.12f));
        foreach (var x in Boxes)
        {
            mesh.Tile(new(x, 0, 1.85f), 2.8f, 3.7f, Paints.White);
            mesh.Tile(new(x, 0.02f, 2.55f), 2.3f, 1.8f, Paints.Ink);
            BracedDoor(mesh, new(x, 0.02f, 0.8f), 2.3f, 1.4f);
        }

        mesh.Tile(new(0, 0, 1.95f), 4.2f, 3.9f, Paints.White);
        BracedDoor(mesh, new(-0.97f, 0.02f, 1.85f), 1.8f, 3.6f);
        BracedDoor(mesh, new(0.97f, 0.02f, 1.85f), 1.8f, 3.6f);
    }

    private static void BracedDoor(MeshBuilder mesh, Vector3 center, float width, float height)
    {
        mesh.Tile(center, width, height, Paints.Mahogany);
        foreach (var side in new[] { -1, 1 })
        {
            // 0.45 of the size, not 0.5, keeps the ends of the braces inside the door.
            var (corner, face) = (new Vector3(side * width, 0, height) * 0.45f, center + Vector3.UnitY * 0.02f);
            mesh.Stroke(face - corner, face + corner, 0.18f, Paints.White);
        }
    }

    private static void Yard(MeshBuilder mesh)
    {
        var yard = CourseMap.Stable with { MinZ = Front.Z };
        mesh.Cover(CourseMap.Stable, -0.02f, CourseProps.Sand);
        foreach (var (center, _, column, row) in yard.Grown(-1).Cells(2.6f))
        {
            // Shift and turn come from column and row, so the scatter is the same at each build.
            // Column 1, row 2 moves by 0.3 in z, turns by 149 degrees and is straw, as 1 + 2
            // divides by 3.
            using var wisp = mesh.At(center + new Vector3(row % 2 * 0.9f, 0.01f, column % 3 * 0.3f), column * 67 + row * 41);
            mesh.Diamond(default, 1.5f, 0.6f, (column + row) % 3 == 0 ? CourseProps.Straw : CourseProps.Sand.Shaded(0.92f));
        }

        var (west, _, east, south) = yard.Grown(-0.4f);
        // The side rails start at the yard's own edge, not the shrunken one, so they reach the
        // building's front. That side has no rail.
        mesh.Rail([new(west, 0, yard.MinZ), new(west, 0, south), new(east, 0, south), new(east, 0, yard.MinZ)], bars: 2);
        mesh.HayBale(Front + new Vector3(9, 0, 3.2f), 80);
        mesh.HayBale(Front + new Vector3(8.8f, 0, 5.2f), 100);
        // Rests on the other two: 0.9 is the height of a bale, and z = 4.2 lies midway between 3.2
        // and 5.2.
        mesh.HayBale(Front + new Vector3(8.9f, 0.9f, 4.2f), 85);
        mesh.Box(Front + new Vector3(-9.2f, 0, 8), new(1.2f, 0.8f, 3), Paints.Wood, 0.08f);
        mesh.Tile(Front + new Vector3(-9.2f, 0.82f, 8), 0.85f, 2.6f, Paints.Water);
        mesh.Attendant(Front + new Vector3(-0.8f, 0, 3.6f), -30, CourseProps.Racing, 2);
    }
}
