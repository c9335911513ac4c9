/*
 * Draws a roulette table whose bowl and betting layout are built once by BuildTable, while Animate
 * turns the wheel and runs the ball. Hub ties the two together, since the bowl is built around it
 * and the wheel is posed on it. Pockets draws the wheel's face for both the moving wheel and the
 * larger emblem. The motion depends only on the cycle count and ends each cycle in the pose it
 * began with.
 */
namespace quorvel.scenes;

/// <summary>A roulette table: the wheel turns one way while the ball runs the other.</summary>
public sealed class RouletteGame : HallGame
{
    /// <summary>
    /// The wheel lies 0.26 above the table top, just clear of the bowl's inner edge, which
    /// BuildTable puts at height 0.24 and radius 0.9, the wheel's own radius.
    /// </summary>
    private static readonly Vector3 Hub = new(-1.15f, TableHeight + 0.26f, 0);
    private static readonly Pigment Felt = 0x1E9E5A;

    private static readonly Mesh Wheel = MeshBuilder.Make(mesh => Pockets(mesh, 0.9f), standsOnFloor: false);
    private static readonly Mesh Ball = MeshBuilder.Make(mesh => mesh.Sphere(default, 0.12f, Paints.Screen, 5, 3));

    public override HallColours Colours { get; } = new(Wall: 0xD2374B, Carpet: 0x2B3F94, Pattern: 0x5F86E8, Neon: Paints.Bulb);
    public override Outline Motif => Symbols.Diamond;
    public override float Period => 4;

    public override IReadOnlyList<TableSeat> Seats { get; } =
        [new(new(0.35f, 0, -1.9f), 0), new(new(1.6f, 0, -1.9f), 0), new(new(1.7f, 0, 1.9f), 180), new(new(0.45f, 0, 1.9f), 180)];

    public override IReadOnlyList<Patch> Footprint { get; } = [new(-2.35f, -1.25f, 2.35f, 1.25f), new(-1.8f, -2.1f, -0.9f, 0)];

    public override void Animate(DrawList list, in Matrix4x4 pose, float cycles)
    {
        // 720 degrees is two whole turns, so the next cycle can start from zero without a jump.
        var wheel = MeshBuilder.Pose(Hub, Settle(cycles, 0, 1) * 720) * pose;
        var run = Settle(cycles, 0, 0.8f);
        // Five whole turns against the wheel. The ball swings out from 0.72, over the pockets, to
        // 0.98, beyond the wheel's edge, and back again.
        var ball = Outline.Bearing(-run * 1800) * (0.72f + 0.26f * MathF.Sin(run * MathF.PI));
        list.Add(Wheel, wheel);
        // The ball's offset is applied before the wheel's pose, so it is measured on the turning
        // wheel. Once its run ends at 0.8 of the cycle, the ball rides along in its pocket.
        list.Add(Ball, Matrix4x4.CreateTranslation(ball.X, 0.14f, ball.Y) * wheel);
    }

    public override void Emblem(MeshBuilder mesh)
    {
        mesh.Cylinder(default, 1.4f, 0.1f, Paints.Gold.Glowing, 16);
        using var frame = mesh.At(new(0, 0.14f, 0));
        Pockets(mesh, 1.2f);
    }

    protected override void BuildTable(MeshBuilder mesh, Finish finish)
    {
        TableTop(mesh, default, Outline.Rounded(4.7f, 2.5f, 0.7f, 2), finish, Felt);
        var bowl = finish.IsGilded ? Paints.Gold : Paints.Mahogany;
        mesh.Lathe(Hub with { Y = TableHeight }, bowl, 16, new(1.15f, 0), new(1.15f, 0.36f), new(0.9f, 0.24f));
        mesh.Tile(new(1.1f, OnFelt, 0), 1.9f, 1.2f, Paints.Cream);
        foreach (var (center, size, column, row) in new Patch(0.18f, -0.57f, 2.02f, 0.57f).Cells(0.38f))
        {
            var number = (column + row) % 2 == 0 ? Paints.Red : Paints.Black;
            // Each cell is 0.06 smaller than its share and lies 0.02 above the cream tile, which
            // shows through as the lines between numbers.
            mesh.Tile(center with { Y = OnFelt + 0.02f }, size.X - 0.06f, size.Y - 0.06f, number);
        }

        Stakes(mesh, finish, 1.12f);
        mesh.Attendant(new(-1.35f, 0, -1.7f), 0, Paints.Wine, finish.Tier);
    }

    private static void Pockets(MeshBuilder mesh, float radius)
    {
        // One green and fifteen others fill the 16 segments. Odd i is red, so the green pocket has
        // red on both sides and no two neighbours match.
        Pigment[] pockets = [Paints.Green, .. Enumerable.Range(1, 15).Select(i => i % 2 == 0 ? Paints.Black : Paints.Red)];
        mesh.Ring(default, radius * 0.55f, radius, 16, pockets);
        // Slightly wider than the ring's inner radius of 0.55, so no gap shows between them.
        mesh.Cone(default, radius * 0.57f, 0.14f, Paints.Wood, 16);
        mesh.Stroke(new(-radius * 0.35f, 0.2f, 0), new(radius * 0.35f, 0.2f, 0), 0.11f, Paints.Bulb);
        mesh.Stroke(new(0, 0.2f, -radius * 0.35f), new(0, 0.2f, radius * 0.35f), 0.11f, Paints.Bulb);
    }
}
