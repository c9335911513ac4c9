/*
 * Builds the race track as two static meshes: one with everything that stands still, and one with
 * the gate's doors, kept apart so that they can be shown or moved without the rest. The private
 * steps write into one MeshBuilder in world coordinates and open a local frame where a detail is
 * easier to place that way. Lanes, chute and board come from TrackPlan. Flat surfaces overlap
 * freely and are told apart by small differences in height, so a new surface needs a height of its
 * own.
 */
using static quorvel.scenes.TrackPlan;

namespace quorvel.scenes;

/// <summary>The oval with its rails and infield, and the starting gate.</summary>
public static class TrackModels
{
    public static readonly Vector2 BoardSize = new(11, 4.6f);

    /// <summary>
    /// Has to stay above Oval, whose initialiser reads it while mowing the lanes.
    /// </summary>
    private static readonly Pigment Turf = 0x4FAF4A;

    public static Mesh Oval { get; } = MeshBuilder.Make(mesh =>
    {
        Turfs(mesh);
        Rails(mesh);
        FinishLine(mesh);
        Infield(mesh);
        StartingGate(mesh);
    });

    public static Mesh ClosedDoors { get; } = MeshBuilder.Make(mesh =>
    {
        for (var lane = 0; lane < Lanes; lane++)
        {
            // Placed in world coordinates, not in the gate's frame. The width leaves 0.07 on
            // either side between partitions 0.16 thick.
            mesh.Box(Box(lane) + new Vector3(0, 0.5f, -1.75f), new(LaneWidth - 0.3f, 1.2f, 0.12f), Paints.BrightAt(lane));
        }
    });

    private static void Turfs(MeshBuilder mesh)
    {
        Vector3[] At(float radius, float height) => [.. Round(radius).Select(point => point.WithY(height))];

        // Heights are stacked to avoid flicker: the oval's sand at -0.06, the chute's at -0.045,
        // the chute's grass at -0.02 and the oval's lanes at 0.01. The oval therefore covers the
        // chute where they meet.
        mesh.Loft(At(OuterRadius + 1.1f, -0.06f), At(InnerRadius - 0.9f, -0.06f), CourseProps.Sand);
        mesh.Cover(Chute.Grown(1.1f), -0.045f, CourseProps.Sand);
        for (var lane = 0; lane < Lanes; lane++)
        {
            var (radius, mown) = (RadiusOf(lane), lane % 2 == 0 ? Turf : Turf.Shaded(1.14f));
            mesh.Loft(At(radius + LaneWidth / 2, 0.01f), At(radius - LaneWidth / 2, 0.01f), mown);
            // Carries the lane straight on into the chute, at the X where the oval's lane runs on
            // that side.
            mesh.Tile(Chute.Center with { X = Center.X + radius, Y = -0.02f }, LaneWidth, Chute.Depth, mown);
        }
    }

    private static void Rails(MeshBuilder mesh)
    {
        var inner = Round(InnerRadius - 0.2f);
        // The first point is repeated to close the ring.
        mesh.Rail([.. inner, inner[0]]);

        // The outer rail leaves the oval where the chute cuts in.
        var chute = Chute.Grown(0.2f);
        // Drops the points that lie beside the chute. The rest must stay in running order, because
        // the rail below joins them one after another and then runs down both sides of the chute.
        var outer = Round(OuterRadius + 0.2f).Where(point => point.Z <= Chute.MinZ + 0.1f || point.X < chute.MinX).ToList();
        mesh.Rail(
            [new(chute.MaxX, 0, chute.MaxZ), .. outer, new(chute.MinX, 0, outer[^1].Z - 0.6f), new(chute.MinX, 0, chute.MaxZ)]);

        // Only along the far sides, where they hide no horse.
        Vector3[] poles = [.. Round(OuterRadius + 1.8f).Take(2..13).Where((_, index) => index % 2 == 0)];
        foreach (var (index, pole) in poles.Index())
        {
            mesh.FlagPole(pole, 6, Paints.BrightAt(index));
        }

        // Pairs each pole with its successor, so six poles carry five buntings and the row stays
        // open at its ends.
        foreach (var (from, to) in poles.Zip(poles.Skip(1)))
        {
            mesh.Bunting(from.WithY(4.4f), to.WithY(4.4f));
        }
    }

    private static void FinishLine(MeshBuilder mesh)
    {
        mesh.Chequer(Chute with { MinZ = FinishZ - 0.7f, MaxZ = FinishZ + 0.7f }, 0.04f, 0.7f, Paints.White, Paints.Black);
        var post = new Vector3(Chute.MinX - 0.7f, 0, FinishZ);
        mesh.Beam(post, post.WithY(3.4f), 0.26f, Paints.White);
        using var wall = mesh.OnWall(post.WithY(4), -45);
        // The drum reaches from -0.1 to 0.1 out of the wall, so the disc at 0.12 lies just in
        // front of it.
        mesh.Cylinder(new(0, -0.1f, 0), 0.95f, 0.2f, Paints.Red.Glowing, 12);
        mesh.Disc(new(0, 0.12f, 0), 0.55f, Paints.Screen, 12);
    }

    private static void Infield(MeshBuilder mesh)
    {
        // The lawn reaches out to InnerRadius and lies at -0.08, under the sand that begins 0.9
        // further in, so no gap shows between them.
        var lawn = Outline.Rounded(2 * InnerRadius, 2 * (InnerRadius + HalfStraight), InnerRadius - 0.1f, 6);
        mesh.Flat(Center.WithY(-0.08f), lawn, 0x93D166);

        // The braces end the pond's frame before the horseshoe and hedge, which are placed from
        // Center again.
        using (mesh.At(Center + new Vector3(-0.4f, 0, 9)))
        {
            var pond = Outline.Circle(1, 11).Scaled(3.3f, 4.6f);
            // A negative inset widens the outline into a rim. Its top is at -0.08 + 0.2 = 0.12,
            // below the water at 0.14 and the darker middle at 0.16.
            mesh.Extrude(new(0, -0.08f, 0), pond.Inset(-0.45f), 0.2f, Paints.Stone);
            mesh.Flat(new(0, 0.14f, 0), pond, Paints.Water);
            mesh.Flat(new(0.3f, 0.16f, -0.4f), pond.Scaled(0.6f, 0.6f), Paints.Water.Shaded(0.9f));
            Duck(mesh, new(-1.2f, 0.15f, 1.5f), -70);
            Duck(mesh, new(0.9f, 0.15f, -1), 20);
        }

        mesh.Horseshoe(Center + new Vector3(-1.5f, 0, 0.2f), 5, Paints.Pink);
        mesh.Hedge(Patch.Around(Center + new Vector3(0, 0, -13), 5, 1.4f), Paints.Leaf);
        foreach (var side in new[] { -4, 4 })
        {
            // Finds the leg's upper end in the board's own coordinates, low and slightly behind
            // it, so the legs follow when the board is moved or tilted.
            var top = Vector3.Transform(new Vector3(side, -1, -0.3f), Board);
            mesh.Beam(top.WithY(0), top, 0.4f, Paints.White);
        }

        mesh.Signboard(Board, BoardSize);
    }

    private static void Duck(MeshBuilder mesh, Vector3 foot, float yaw)
    {
        // Nests in the caller's frame, so foot is relative to the pond; it ends on return, before
        // the next duck.
        using var frame = mesh.At(foot, yaw);
        mesh.Sphere(new(0, 0.2f, 0), new Vector3(0.4f, 0.3f, 0.55f), Paints.Screen, 5, 3);
        mesh.Sphere(new(0, 0.65f, 0.35f), 0.24f, Paints.Screen, 5, 3);
        mesh.Block(new(0, 0.62f, 0.64f), new(0.18f, 0.08f, 0.24f), Paints.Orange);
    }

    private static void StartingGate(MeshBuilder mesh)
    {
        using var frame = mesh.At(new(Chute.MinX, 0, BoxZ));
        // One partition more than there are lanes, as both outer sides need one.
        for (var wall = 0; wall <= Lanes; wall++)
        {
            var x = wall * LaneWidth;
            mesh.Box(new(x, 0.4f, 0), new(0.16f, 1, 3.4f), CourseProps.Racing);
            mesh.Beam(new(x, 0, -1.7f), new(x, 5, -1.7f), 0.2f, Paints.White);
            mesh.Beam(new(x, 0, 1.7f), new(x, 1.5f, 1.7f), 0.2f, Paints.White);
        }

        mesh.Box(new(Chute.Width / 2, 4.7f, -1.7f), new(Chute.Width + 0.6f, 1.3f, 0.4f), CourseProps.Racing, 0.08f);
        for (var lane = 0; lane < Lanes; lane++)
        {
            // The beam's face is at -1.7 + 0.2 = -1.5; the plate hangs 0.02 off it, in the middle
            // of its lane.
            using var plate = mesh.OnWall(new((lane + 0.5f) * LaneWidth, 5.33f, -1.48f));
            mesh.Tile(default, 1.3f, 0.95f, Paints.BrightAt(lane).Glowing);
            mesh.Symbol(new(0, 0.02f, 0), Symbols.Suit(lane), 0.75f, Paints.Screen);
        }
    }
}
