/*
 * Builds the ground, garage, sign and bay covers of a parking lot, and hands back the sign, its
 * counter, the garage barrier and the fountain. The fixed shapes are static meshes, so every lot
 * shares them; Build places them and ties each bay cover to the caller's state through a callback.
 * Drawing code that needs a local frame opens it with using, which restores the outer frame at the
 * end of the scope, so one part cannot shift the next.
 */
namespace quorvel.scenes;

/// <summary>What can be seen of a parking lot, and the parts of it that the lot's logic drives.</summary>
public sealed record LotScenery(SceneObject Sign, WorldLabel Counter, SceneObject GarageBarrier, SceneObject DefaultFountain)
{
    private const float PaintHeight = 0.02f;

    /// <summary>The board of the sign, above <see cref="LotPlan.Sign"/>.</summary>
    public static readonly Matrix4x4 SignBoard = MeshBuilder.Pose(new(0, 4.2f, 0), -45, -20);
    /// <summary>
    /// SignBoard and SignSize have to stay above SignPost: static fields are initialised in the
    /// order they are written, and that mesh reads both.
    /// </summary>
    public static readonly Vector2 SignSize = new(4.6f, 2.1f);

    private static readonly Mesh Surface = MeshBuilder.Make(mesh =>
    {
        Lanes(mesh);
        Garage(mesh);
        Stairs(mesh);
        mesh.Hedge(Patch.Around(LotPlan.Sign, 4, 4), Paints.Leaf);
    });

    private static readonly Mesh SignPost = MeshBuilder.Make(mesh =>
    {
        mesh.Beam(new(0.15f, 0, -0.15f), new(0.15f, 3.6f, -0.15f), 0.26f, Paints.Chrome);
        // The post is drawn first because it stands in the sign's own frame. From here on y points
        // out of the board: the slab's face is at 0.1, the panels at 0.13 and the letter at 0.16,
        // so none share a plane.
        using var board = mesh.Within(SignBoard);
        using var wall = mesh.OnWall(default);
        mesh.Extrude(new(0, -0.1f, 0), Outline.Rounded(SignSize.X, SignSize.Y, 0.35f, 2), 0.2f, Paints.Screen);
        mesh.Flat(new(-1.3f, 0.13f, 0), Outline.Rounded(1.7f, 1.8f, 0.25f), Paints.Blue.Glowing);
        mesh.Lettering(new(-1.26f, 0.16f, 0), "P", 1, Paints.Screen, 0.24f);
        mesh.Flat(new(0.9f, 0.13f, 0), Outline.Rounded(2.5f, 1.8f, 0.25f), Paints.Ink.Glowing);
    });

    private static readonly Mesh Barrier = MeshBuilder.Make(mesh =>
    {
        mesh.Box(new(0, 0, -2.1f), new(0.5f, 1.3f, 0.5f), Paints.Yellow, 0.08f);
        // The post ends at z -1.85, where the first 0.7 long piece begins; the sixth ends at 2.35.
        for (var i = 0; i < 6; i++)
        {
            mesh.Box(new(0, 0.95f, i * 0.7f - 1.5f), new(0.2f, 0.25f, 0.7f), i % 2 == 0 ? Paints.Red : Paints.White);
        }
    });

    private static readonly Mesh ConedOff = MeshBuilder.Make(mesh =>
    {
        mesh.TrafficCone(new(0, 0, 1.6f));
        for (var i = -1; i <= 1; i++)
        {
            var start = new Vector3(-1, PaintHeight, i * 1.3f - 0.9f);
            mesh.Stroke(start, start + new Vector3(2, 0, 1), 0.14f, Paints.Asphalt.Mixed(Paints.Yellow, 0.5f));
        }
    });

    private static readonly Mesh Unpaved = MeshBuilder.Make(mesh =>
    {
        mesh.Box(default, new(LotPlan.BayWidth, 0.14f, LotPlan.BayLength - 0.3f), Paints.Lawn);
        mesh.Sphere(new(0, 0.55f, -0.9f), new Vector3(0.9f, 0.7f, 0.9f), Paints.Leaf);
        mesh.Sphere(new(0.3f, 0.4f, 0.9f), new Vector3(0.6f, 0.5f, 0.6f), Paints.Pink, 5, 3);
    });

    /// <param name="bayCount">How many of <see cref="LotPlan.Bays"/> are paved.</param>
    /// <param name="isOpen">Whether the paved bay with that index has been bought.</param>
    public static LotScenery Build(SceneObject lot, int bayCount, Func<int, bool> isOpen)
    {
        lot.Show("surface", Surface);
        foreach (var (index, bay) in LotPlan.Bays.Index())
        {
            // Each pass has its own index, so the callback keeps asking about its own bay. It
            // calls isOpen afresh each time, but bayCount is fixed when Build runs, so paving
            // another bay takes a new Build. The test of bayCount comes first so that isOpen is
            // not asked about an unpaved bay.
            lot.Child("closed bay", bay.Position, bay.Yaw).Add(new StandIn
            {
                Mesh = index < bayCount ? ConedOff : Unpaved,
                IsVacant = () => index >= bayCount || !isOpen(index),
            });
        }

        var sign = lot.Show("sign", SignPost, LotPlan.Sign);
        var counter = new WorldLabel { FontSize = 1.3f, MaxWidth = 2.2f, Color = Paints.NeonGreen.ToColor() };
        // Only the barrier's X is written out here; the rest follows LotPlan.Garage, so moving the
        // garage along x means changing -45.6 as well.
        return new(
            sign,
            sign.Inscribe(SignBoard, new(-0.9f, 0, 0.2f), counter),
            lot.Show("garage barrier", Barrier, LotPlan.Garage with { X = -45.6f }),
            FountainModel.Plain.Build(lot));
    }

    private static void Lanes(MeshBuilder mesh)
    {
        mesh.Cover(TownMap.Lot with { MinX = TownMap.Lot.MinX + 0.1f }, -0.02f, Paints.Asphalt);
        foreach (var bay in LotPlan.Bays)
        {
            using var frame = mesh.At(bay.Position with { Y = PaintHeight }, bay.Yaw);
            mesh.Tile(new(-LotPlan.BayWidth / 2, 0, 0), 0.14f, LotPlan.BayLength, Paints.Cream);
            mesh.Tile(new(LotPlan.BayWidth / 2, 0, 0), 0.14f, LotPlan.BayLength, Paints.Cream);
            mesh.Box(new(0, 0, -2.45f), new(1.5f, 0.14f, 0.2f), Paints.Yellow);
        }

        foreach (var path in LotPlan.Footpaths.Skip(1))
        {
            mesh.Chequer(path, 0.04f, 2, Paints.Stone, Paints.Stone.Shaded(0.93f));
        }

        // Row 0 gives one cell for each column. Its Z is replaced by the crossing's middle, so a
        // single stripe runs the whole depth less 0.25 at either end, and half a cell's width
        // leaves gaps as wide as the stripes.
        foreach (var (center, size, _, _) in LotPlan.Crossing.Cells(1.2f).Where(cell => cell.Row == 0))
        {
            var stripe = center with { Y = PaintHeight, Z = LotPlan.Crossing.Center.Z };
            mesh.Tile(stripe, size.X / 2, LotPlan.Crossing.Depth - 0.5f, Paints.White);
        }

        var arrow = Outline.Mirrored(new(0, 1.3f), new(0.75f, 0.2f), new(0.22f, 0.2f), new(0.22f, -1.2f), new(0, -1.21f));
        mesh.Cover(LotPlan.GarageDrive, -0.02f, Paints.Asphalt);
        // The arrow's tip is at +z, the side of the road, so yaw 0 points out of the lot and 180
        // points into it.
        foreach (var (x, yaw) in new[] { (LotPlan.LaneInX, 180), (LotPlan.LaneOutX, 0), (LotPlan.Garage.X, 0) })
        {
            mesh.Cover(new(x - 2.4f, TownMap.Lot.MaxZ, x + 2.4f, TownMap.Road.MinZ + 0.3f), 0.03f, Paints.Asphalt);
            foreach (var z in new[] { -5, 9 })
            {
                using var frame = mesh.At(new(x, PaintHeight, z), yaw);
                mesh.Flat(default, arrow, Paints.Cream);
            }
        }
    }

    private static void Garage(MeshBuilder mesh)
    {
        using var frame = mesh.At(LotPlan.Garage);
        mesh.Box(new(-0.7f, 0, 0), new(9.4f, 3.2f, 6), Paints.Stone);
        mesh.Box(new(-0.7f, 3.2f, 0), new(9.8f, 0.35f, 6.4f), Paints.Blue, 0.15f);
        mesh.Chequer(Patch.Around(new(-0.7f, 0, 0), 8.6f, 5.2f), 3.57f, 1.7f, Paints.Chrome, Paints.Chrome.Shaded(0.9f));
        // This frame needs its own block: left open, it would also turn and shift the front wall
        // below. The wall's face is at x 4, and 4.02 keeps the dark opening just clear of it.
        using (mesh.OnWall(new(4.02f, 1.3f, 0), 90))
        {
            mesh.Tile(default, 4.6f, 2.6f, Paints.Ink);
        }

        using var wall = mesh.OnWall(new(0, 1.7f, 3.02f));
        mesh.Tile(new(0, 0, -0.4f), 3.6f, 2.6f, Paints.Ink);
        mesh.Tile(new(-2.95f, 0, 0), 1.8f, 1.8f, Paints.Blue.Glowing);
        mesh.Lettering(new(-2.91f, 0.03f, 0), "P", 1, Paints.Screen, 0.24f);
        mesh.Tile(new(3.6f, 0, 0.2f), 2.2f, 0.8f, Paints.Glass);
    }

    private static void Stairs(MeshBuilder mesh)
    {
        using var frame = mesh.At(LotPlan.Stairs);
        // The steps all lie flat at 0.04, and only the colour suggests depth: the share of ink
        // rises from 0.2 on the first to 1 on the sixth, at the end closed by the parapet.
        for (var step = 0; step < 6; step++)
        {
            mesh.Tile(new(0, 0.04f, step * 0.55f - 1.4f), 2.4f, 0.55f, Paints.Stone.Mixed(Paints.Ink, 0.2f + step * 0.16f));
        }

        mesh.Box(new(-1.35f, 0, 0), new(0.3f, 0.8f, 3.4f), Paints.Blue, 0.08f);
        mesh.Box(new(1.35f, 0, 0), new(0.3f, 0.8f, 3.4f), Paints.Blue, 0.08f);
        mesh.Box(new(0, 0, 1.7f), new(3, 0.8f, 0.3f), Paints.Blue, 0.08f);
    }
}
