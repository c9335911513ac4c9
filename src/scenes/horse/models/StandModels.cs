/*
 * Builds the spectators' side of the race course as static meshes, made once when the type is
 * initialised and then shared. Three private steps write the stand's shell into one MeshBuilder,
 * while the chairs, the cover for an unsold block and the terrace stay separate meshes that a
 * scene can place on their own. Measures such as Row and Seats come from StandPlan, which keeps
 * tiers, chairs and covers in agreement. Static initialisers run from top to bottom, so a value
 * that a mesh reads has to be declared above it.
 */
using static quorvel.scenes.StandPlan;

namespace quorvel.scenes;

/// <summary>The grand stand, its blocks of seats, and the terrace at its foot.</summary>
public static class StandModels
{
    /// <summary>
    /// Building hangs its board at this pose, so anything else placed with the same matrix lies on
    /// the board. Initialised below Building, it would still be a zero matrix when the board is
    /// drawn.
    /// </summary>
    public static readonly Matrix4x4 Sign = MeshBuilder.Pose(new(0, 11.3f, -2.2f), pitch: -20);
    public static readonly Vector2 SignSize = new(11, 2.6f);

    private const float Back = -3.9f;
    private const float EaveZ = -1;
    private const float EaveHeight = 9.2f;
    private const float BlockWidth = SeatsInRow * SeatPitch;

    public static Mesh Building { get; } = MeshBuilder.Make(mesh =>
    {
        Tiers(mesh);
        Roof(mesh);
        Doors(mesh);
        mesh.Signboard(Sign, SignSize);
    });

    /// <summary>By block.</summary>
    public static IReadOnlyList<Mesh> Chairs { get; } = [.. Blocks.Select((_, block) => MeshBuilder.Make(
        mesh =>
        {
            // Seats are relative to a block and the block's own entry is ignored, so these meshes
            // differ in colour alone and have to be moved to their block when placed.
            foreach (var seat in Seats)
            {
                mesh.Box(seat, new(1.1f, 0.45f, 0.8f), Paints.BrightAt(block));
                mesh.Box(seat - Vector3.UnitZ * 0.5f, new(1.1f, 1.15f, 0.2f), Paints.BrightAt(block));
            }
        },
        standsOnFloor: false))];

    /// <summary>Covers a block that has not been bought.</summary>
    public static Mesh Tarpaulin { get; } = MeshBuilder.Make(
        mesh =>
        {
            // Two rows are covered, the second shifted by the step from one tier to the next, so
            // the mesh's origin is the block's first row.
            foreach (var row in new[] { Vector3.Zero, Row(1) - Row(0) })
            {
                mesh.Taper(row, new(BlockWidth, 0.9f, 1.4f), new(BlockWidth - 0.4f, 0.5f), 0x8FA0B8, shift: -0.25f);
                // Straps lie at -2.4, 0 and 2.4; the bound of 3 leaves room for rounding. They are
                // 0.03 higher and 0.06 deeper than the cloth, so they show on top of it.
                for (var x = -2.4f; x < 3; x += 2.4f)
                {
                    mesh.Taper(row with { X = x }, new(0.16f, 0.93f, 1.46f), new(0.16f, 0.54f), Paints.Cream, shift: -0.25f);
                }
            }
        },
        standsOnFloor: false);

    public static Mesh Terrace { get; } = MeshBuilder.Make(mesh =>
    {
        mesh.Chequer(CourseMap.Terrace, 0, 2, 0xF3E3C8, 0xE5C9A6);
        foreach (var head in Lines)
        {
            // Raised by 0.04 so that the carpet does not share a plane with the paving and
            // flicker.
            mesh.Cover(new(head.X - 1, CourseMap.Terrace.MinZ, head.X + 1, -25), 0.04f, CourseProps.Racing);
        }

        foreach (var rope in Ropes)
        {
            mesh.Rope(rope.Center with { Z = rope.MinZ }, rope.Center with { Z = rope.MaxZ }, 3, Paints.Gold);
        }

        foreach (var (index, table) in Tables.Index())
        {
            // The profile pairs radius with height: a foot, a thin stem, and a top of radius 0.65
            // that ends at 1.15, where the small cylinder stands.
            mesh.Lathe(
                table, Paints.White, 8, new(0.35f, 0), new(0.1f, 0.15f), new(0.1f, 1), new(0.65f, 1.05f), new(0.65f, 1.15f));
            mesh.Cylinder(table + new Vector3(0.25f, 1.15f, 0.1f), 0.1f, 0.35f, Paints.BrightAt(index + 4), 5);
            // The scale lasts until the end of this pass, so it enlarges the sunshade and leaves
            // the next table alone.
            using var beside = mesh.At(table + new Vector3(3.4f, 0, -1.2f), scale: 1.35f);
            mesh.Sunshade(default, Paints.BrightAt(index * 2));
        }

        mesh.Hedge(CourseMap.Terrace with { MinX = CourseMap.Terrace.MaxX, MaxX = CourseMap.Terrace.MaxX + 1.2f }, Paints.Leaf);
    });

    private static void Tiers(MeshBuilder mesh)
    {
        for (var row = 0; row < Rows; row++)
        {
            var floor = Row(row);
            // A box grows upwards from its position, so the tier is solid from the ground to its
            // floor.
            mesh.Box(floor.WithY(0), new(Length, floor.Y, RowDepth), row % 2 == 0 ? Paints.Cream : Paints.Stone);
            for (var aisle = -1.5f; aisle < 2; aisle++)
            {
                // Aisles lie at -1.5, -0.5, 0.5 and 1.5 section pitches. The clamp keeps their
                // middle 0.6 from the ends, just over half the carpet's 1.1, so that none sticks
                // out at the side.
                var step = floor with { X = Math.Clamp(aisle * SectionPitch, 0.6f - Length / 2, Length / 2 - 0.6f) };
                mesh.Tile(step + Vector3.UnitY * 0.02f, 1.1f, RowDepth, Paints.Red);
                mesh.Box(step - Vector3.UnitZ * 0.55f, new(1.1f, 0.48f, 0.8f), Paints.Red);
            }
        }

        // Adds half the parapet's thickness of 0.4 to the front edge of the lowest tier, so that
        // the two touch without overlapping.
        var front = Row(0).Z + RowDepth / 2 + 0.2f;
        mesh.Box(new(0, 0, front), new(Length, 1.4f, 0.4f), CourseProps.Racing, 0.06f);
        mesh.Box(new(0, 1.4f, front), new(Length + 0.2f, 0.14f, 0.55f), Paints.White);
        mesh.Box(new(0, 0, Back + 0.25f), new(Length, 6.4f, 0.8f), Paints.Cream);
        mesh.Box(new(0, 6.4f, Back + 0.25f), new(Length + 0.2f, 0.2f, 1), CourseProps.Racing);
        for (var x = -12f; x <= 12; x += 3)
        {
            // The parapet's face is at front + 0.2; the last 0.01 lifts the horseshoe off it.
            using var wall = mesh.OnWall(new(x, 0.75f, front + 0.21f));
            mesh.Horseshoe(default, 0.95f, Paints.Gold.Glowing);
        }
    }

    private static void Roof(MeshBuilder mesh)
    {
        const int Stripes = 18;
        // The roof is one unit longer than the stand, half a unit of overhang at either end.
        const float Width = (Length + 1) / Stripes;
        var (eave, ridge) = (new Vector3(0, EaveHeight, EaveZ), new Vector3(0, EaveHeight + 1.3f, Back - 1.4f));
        for (var i = 0; i < Stripes; i++)
        {
            // Stripes run from -9 to 9 widths around the middle. The halving is an integer
            // division, so an odd count would push the roof half a stripe to one side.
            var (left, right) = (Vector3.UnitX * (i - Stripes / 2) * Width, Vector3.UnitX * (i + 1 - Stripes / 2) * Width);
            var cloth = i % 2 == 0 ? Paints.Red : Paints.White;
            mesh.Quad(eave + left, eave + right, ridge + right, ridge + left, cloth);
            using var valance = mesh.OnWall(eave + (left + right) / 2);
            mesh.Flat(default, Outline.Arc(Width / 2, 90, 270, 4), cloth);
        }

        for (var bay = -1.5f; bay < 2; bay++)
        {
            var foot = new Vector3(bay * SectionPitch, 6.4f, Back + 0.25f);
            mesh.Beam(foot, foot.WithY(EaveHeight + 0.7f), 0.35f, Paints.White);
            mesh.Beam(foot.WithY(7.2f), eave with { X = foot.X, Z = EaveZ - 0.3f, Y = EaveHeight - 0.1f }, 0.22f, Paints.White);
            mesh.FlagPole(ridge with { X = foot.X }, 3.2f, Paints.BrightAt((int)(bay + 2.5f)), -45 - Yaw);
            // Four posts have three gaps between them, so the last one starts no bunting.
            if (bay < 1)
            {
                var hook = foot with { Y = 6.2f, Z = Back + 0.75f };
                mesh.Bunting(hook, hook + Vector3.UnitX * SectionPitch, sag: 0.3f);
            }
        }
    }

    private static void Doors(MeshBuilder mesh)
    {
        // The end wall follows the tiers.
        Outline gable = new(new(4.7f, 0), new(4.7f, 2.2f), new(3.2f, 4), new(0, 4.6f), new(Back, 6.6f), new(Back, 0));
        // In this turned frame x follows the stand's Z, which is why the outline can use Back, and
        // y points out of the wall.
        using var wall = mesh.OnWall(new(Length / 2, 0, 0), 90);
        mesh.Extrude(new(0, -0.1f, 0), gable, 0.4f, Paints.Cream);
        foreach (var x in new[] { 3.5f, 1, -2 })
        {
            var width = x > 3 ? 1.3f : 1.9f;
            // The gable's face is at -0.1 + 0.4 = 0.3, so the surround at 0.32 and the door at
            // 0.34 lie in front of it in turn. Both reach down to -0.6, which hides their lower
            // rounded corners in the ground.
            mesh.Flat(new(x, 0.32f, 1.1f), Outline.Rounded(width + 0.4f, 3.4f, 0.6f, 2), CourseProps.Racing);
            mesh.Flat(new(x, 0.34f, 1), Outline.Rounded(width, 3.2f, 0.5f, 2), Paints.Ink);
        }

        mesh.Horseshoe(new(-2, 0.32f, 4.1f), 1.8f, Paints.Gold.Glowing);
    }
}
