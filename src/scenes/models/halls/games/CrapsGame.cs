/*
 * Draws a craps table in two halves: BuildTable makes the still part, with its raised rail and
 * dealer, while Animate places two dice afresh from the cycle count. No state is kept between
 * frames, so position and turn must both come out of that count alone. Each throw ends exactly
 * where the next begins, which is what the arithmetic in Animate protects. Emblem draws a separate
 * pair of large dice faces.
 */
namespace quorvel.scenes;

/// <summary>A deep dice table; two oversized dice tumble along it and back.</summary>
public sealed class CrapsGame : HallGame
{
    private const float DieSize = 0.56f;

    private static readonly Mesh Die =
        MeshBuilder.Make(mesh => mesh.Die(default, DieSize, Paints.White, Paints.Ink), standsOnFloor: false);

    public override HallColours Colours { get; } =
        new(Wall: 0x3DB954, Carpet: 0xC9572A, Pattern: 0xF5A04A, Neon: Paints.NeonBlue);
    public override Outline Motif { get; } = Outline.Rounded(0.7f, 0.7f, 0.14f);
    public override float Period => 2.6f;

    public override IReadOnlyList<TableSeat> Seats { get; } =
    [
        new(new(0.3f, 0, -1.95f), 0, IsSeated: false),
        new(new(1.6f, 0, -1.95f), 0, IsSeated: false),
        new(new(1.8f, 0, 1.95f), 180, IsSeated: false),
        new(new(-1.8f, 0, 1.95f), 180, IsSeated: false),
    ];

    /// <summary>
    /// The second patch reaches back to z = -2.15 to take in the attendant, who stands behind the
    /// table at (-1.35, -1.75).
    /// </summary>
    public override IReadOnlyList<Patch> Footprint { get; } = [new(-2.35f, -1.3f, 2.35f, 1.3f), new(-1.8f, -2.15f, -0.9f, 0)];

    public override void Animate(DrawList list, in Matrix4x4 pose, float cycles)
    {
        // Even cycles throw towards +x and odd ones back, so the dice start from the end they last
        // reached.
        var way = (int)cycles % 2 == 0 ? 1 : -1;
        for (var i = 0; i < 2; i++)
        {
            var thrown = Settle(cycles, i * 0.04f, 0.55f + i * 0.1f);
            // Three bounces, peaking at about 0.93, 0.6 and 0.27 as thrown passes 1/6, 1/2 and
            // 5/6; the sine is zero at both ends, so the die rests on the felt.
            var hop = MathF.Abs(MathF.Sin(thrown * MathF.PI * 3)) * (1.1f - thrown);
            var place = new Vector3((thrown * 2 - 1) * way * (1.4f - i * 0.45f), OnFelt + DieSize / 2 + hop, i * 0.75f - 0.42f);
            // The die turns -7 quarters on an even cycle and 9 on an odd one. Both equal one
            // quarter plus whole turns, so cycle 2 ends at -5, the same pose as the 3 at which
            // cycle 3 starts.
            var quarters = MathF.Floor(cycles) + thrown * (1 - 8 * way);
            list.Add(Die, MeshBuilder.Pose(place, 20 - i * 45, i * 90, quarters * 90) * pose);
        }
    }

    public override void Emblem(MeshBuilder mesh)
    {
        for (var i = 0; i < 2; i++)
        {
            using var frame = mesh.At(new(i * 1.3f - 0.65f, i * 0.12f, 0.35f - i * 0.7f), i * 34 - 16);
            mesh.Extrude(default, Outline.Rounded(1.6f, 1.6f, 0.25f, 2), 0.1f, i == 0 ? Paints.Screen : Paints.Red.Glowing);
            mesh.Pips(new(0, 0.115f, 0), 5 - i * 2, 1.6f, i == 0 ? Paints.Ink : Paints.Screen);
        }
    }

    protected override void BuildTable(MeshBuilder mesh, Finish finish)
    {
        var outline = Outline.Rounded(4.7f, 2.6f, 0.8f, 2);
        var (low, high) = (Vector3.UnitY * TableHeight, Vector3.UnitY * (TableHeight + 0.36f));
        TableTop(mesh, default, outline, finish, 0x158A63);
        mesh.Loft(outline.At(low), outline.Inset(0.04f).At(high), finish.Body);
        mesh.Border(high, outline.Inset(0.04f), 0.2f, finish.Trim);
        mesh.Loft(outline.Inset(0.24f).At(high), outline.Inset(0.3f).At(low), Paints.Red);
        foreach (var side in new[] { -1, 1 })
        {
            mesh.Border(new(1.15f * side, OnFelt + 0.01f, 0), Outline.Rounded(1.4f, 1.4f, 0.3f), 0.07f, Paints.Cream);
            // Adding 1 turns the sides -1 and 1 into indices 0 and 2; a negative index would make
            // BrightAt throw.
            mesh.ChipStack(new(0.3f * side, TableHeight, -0.75f), 0.15f * finish.Tier, Paints.BrightAt(side + 1));
        }

        mesh.Diamond(new(0, OnFelt, 0), 0.7f, 1.1f, Paints.Yellow);
        mesh.Attendant(new(-1.35f, 0, -1.75f), 0, Paints.Red, finish.Tier + 1);
    }
}
