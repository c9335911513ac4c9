/*
 * Draws the bingo table in two parts: BuildTable makes the still furniture, and Animate adds the
 * turning cage and the lit numbers for each frame. Both place the board through Board and its
 * cells through CellCenter, which keeps the lights on top of their unlit tiles. CageCenter
 * likewise ties the cage to its stand.
 */
namespace quorvel.scenes;

/// <summary>A desk of bingo cards before a board that lights up, with a cage of tumbling balls.</summary>
public sealed class BingoGame : HallGame
{
    private const int Columns = 5;
    private const int Rows = 4;
    private const float Cell = 0.46f;

    private static readonly Vector3 CageCenter = new(-1.5f, 1.95f, -1.3f);
    /// <summary>
    /// Matrices apply from left to right: the flat board is first stood upright, then tilted back
    /// and moved to its place behind the desk.
    /// </summary>
    private static readonly Matrix4x4 Board =
        MeshBuilder.Pose(default, 180, -90) * MeshBuilder.Pose(new(0.9f, 2.5f, -1.6f), pitch: -8);

    private static readonly Mesh Light = MeshBuilder.Make(mesh => mesh.Disc(default, Cell * 0.46f, Paints.Screen, 6));

    private static readonly Mesh Cage = MeshBuilder.Make(
        mesh =>
        {
            for (var i = 0; i < 6; i++)
            {
                // Six ribs, 60 degrees apart, share their end points on the x axis, the axis
                // Animate turns the cage about. The balls are part of this mesh and go round with
                // it.
                using var frame = mesh.At(default, pitch: i * 60);
                mesh.Beam(new(-0.75f, 0, 0), new(-0.35f, 0.72f, 0), 0.07f, Paints.Gold);
                mesh.Beam(new(-0.35f, 0.72f, 0), new(0.35f, 0.72f, 0), 0.07f, Paints.Gold);
                mesh.Beam(new(0.35f, 0.72f, 0), new(0.75f, 0, 0), 0.07f, Paints.Gold);
                mesh.Sphere(new((i % 3 - 1) * 0.24f, 0.36f, 0), 0.25f, Paints.BrightAt(i).Glowing, 5, 3);
            }
        },
        standsOnFloor: false);

    public override HallColours Colours { get; } =
        new(Wall: 0xFF6FB5, Carpet: 0x3C7FD9, Pattern: 0x9CCBFF, Neon: Paints.NeonBlue);
    public override Outline Motif { get; } = Outline.Circle(0.36f, 8);
    public override float Period => 6;

    public override IReadOnlyList<TableSeat> Seats { get; } =
        [.. new[] { 0.6f, -0.6f, 1.8f, -1.8f }.Select(x => new TableSeat(new(x, 0, 1.85f), 180))];

    public override IReadOnlyList<Patch> Footprint { get; } = [new(-2.35f, -2, 2.35f, 1.2f)];

    public override void Animate(DrawList list, in Matrix4x4 pose, float cycles)
    {
        // A round makes exactly three turns, so the cage does not jump when the next one starts.
        list.Add(Cage, MeshBuilder.Pose(CageCenter, pitch: cycles % 1 * 1080) * pose);
        // Starts a round with 6 lights and adds one every twelfth of it, up to 17; halfway through
        // there are 12.
        var called = 6 + (int)(cycles % 1 * 12);
        var board = Board * pose;
        for (var i = 0; i < called; i++)
        {
            // Steps of 7 share no factor with the 20 cells, so no cell comes up twice within a
            // round. Each round starts 3 cells further on: round 1 lights 3, 10, 17, 4, 11 and so
            // on. It relies on cycles not being negative, as % would then give a negative cell.
            var cell = (i * 7 + (int)cycles * 3) % (Columns * Rows);
            list.Add(
                Light, Matrix4x4.CreateTranslation(CellCenter(cell, 0.06f)) * board, Paints.BrightAt(cell % Columns).ToColor());
        }
    }

    public override void Emblem(MeshBuilder mesh)
    {
        Vector3[] balls = [new(-0.7f, 0, -0.5f), new(0.7f, 0.04f, -0.5f), new(0, 0.12f, 0.6f)];
        for (var i = 0; i < balls.Length; i++)
        {
            mesh.Disc(balls[i], 0.82f, Paints.BrightAt(i + 1).Glowing, 12);
            mesh.Disc(balls[i] + Vector3.UnitY * 0.03f, 0.48f, Paints.Screen, 10);
            mesh.Lettering(balls[i] + Vector3.UnitY * 0.06f, i == 2 ? "7" : "O", 0.46f, Paints.Ink);
        }
    }

    protected override void BuildTable(MeshBuilder mesh, Finish finish)
    {
        TableTop(mesh, new(0, 0, 0.5f), Outline.Rounded(4.7f, 1.5f, 0.4f), finish, Paints.Purple);
        foreach (var seat in Seats)
        {
            // Pulls the cards towards the middle: the outer ones move from x 1.8 to 1.58 and end
            // at 1.94, inside the felt, where they would otherwise run into the rail of the finer
            // tables.
            var card = Patch.Around(seat.Ahead(1.35f, 0) * new Vector3(0.88f, 1, 1), 0.72f, 0.72f);
            mesh.Chequer(card, OnFelt + 0.02f, 0.24f, Paints.White, Paints.Pink);
        }

        mesh.Box(CageCenter with { Y = 0 }, new(1.7f, 1.1f, 1.1f), finish.Body, 0.1f);
        foreach (var side in new[] { -1, 1 })
        {
            var bearing = CageCenter + new Vector3(0.78f * side, 0.1f, 0);
            mesh.Beam(bearing - Vector3.UnitY, bearing, 0.14f, finish.Trim);
            mesh.Beam(new(0.9f + side, 0, -1.75f), new(0.9f + side, 2, -1.75f), 0.18f, finish.Body);
        }

        using var frame = mesh.Within(Board);
        mesh.Box(new(0, -0.2f, 0), new(2.8f, 0.2f, 2.35f), finish.Trim, 0.05f);
        mesh.Tile(new(0, 0.02f, 0), 2.45f, 2, Paints.Ink);
        for (var cell = 0; cell < Columns * Rows; cell++)
        {
            mesh.Tile(CellCenter(cell, 0.04f), 0.24f, 0.24f, Paints.Steel);
        }

        if (!finish.IsPlain)
        {
            mesh.Symbol(new(0, 0.04f, 1.45f), finish.IsGilded ? Symbols.Crown : Symbols.Star, 1.1f, Paints.Yellow.Glowing);
        }
    }

    /// <summary>
    /// Cells count along a row first, and the grid is centred on the board: cell 0 is at x -0.92, z
    /// -0.69, and cell 7, in column 2 of row 1, at x 0, z -0.23.
    /// </summary>
    private static Vector3 CellCenter(int cell, float lift) =>
        new((cell % Columns - (Columns - 1) / 2f) * Cell, lift, (cell / Columns - (Rows - 1) / 2f) * Cell);
}
