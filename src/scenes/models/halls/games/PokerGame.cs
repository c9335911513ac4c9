/*
 * Supplies the table, pot and card layout for a poker game, while the inherited CardGame.Animate
 * moves the cards. That method reads Shoe and Deal on each frame and sets the height itself, so
 * both give only a place on the table. BuildTable adds what stays still, with a pot that grows
 * with the tier.
 */
namespace quorvel.scenes;

/// <summary>An eight-sided table with a heap of chips for the pot and the shared cards in a row.</summary>
public sealed class PokerGame : CardGame
{
    public override HallColours Colours { get; } =
        new(Wall: 0x2F55B8, Carpet: 0x1C7A4E, Pattern: 0x54B873, Neon: Paints.NeonGreen);
    public override Outline Motif => Symbols.Club;

    public override IReadOnlyList<TableSeat> Seats { get; } =
        [.. new[] { 118, 242, 55, -55 }.Select(bearing => TableSeat.Around(default, 2.6f, bearing))];

    public override IReadOnlyList<Patch> Footprint { get; } =
        [new(-1.85f, -0.8f, 1.85f, 0.8f), new(-1.4f, -1.4f, 1.4f, 1.4f), new(-0.7f, -2.7f, 0.7f, 1.85f)];

    protected override Vector3 Shoe => new(0, 0, -1.35f);

    /// <summary>
    /// Five cards at x from -0.94 to 0.94. A card is 0.58 * 0.72 = 0.42 wide, so the step of 0.47
    /// leaves a narrow gap. The array is stored because Animate reads Deal several times per card.
    /// </summary>
    protected override (Vector3 Position, float Yaw)[] Deal { get; } =
        [.. Enumerable.Range(-2, 5).Select(i => (new Vector3(i * 0.47f, 0, 0.55f), 0f))];

    public override void Emblem(MeshBuilder mesh)
    {
        mesh.CardFan(new(0, 0, 0.35f), 1.5f, 4);
        using var frame = mesh.At(new(0, 0.2f, -0.7f));
        mesh.GiantChip(default, 0.65f, Paints.Blue.Glowing);
    }

    protected override void BuildTable(MeshBuilder mesh, Finish finish)
    {
        TableTop(mesh, default, Outline.Circle(2.05f, 8), finish, 0x2C6FD6);
        for (var i = 0; i < 2 + finish.Tier; i++)
        {
            // Turning 137 degrees per stack while the distance grows with the square root spreads
            // the stacks evenly: the first is in the middle, the second 0.2 out, the third 0.28.
            // Heights fall by 0.1 each and would reach zero at i = 6.
            var spot = Outline.Bearing(i * 137) * 0.2f * MathF.Sqrt(i);
            mesh.ChipStack(new(spot.X, TableHeight, spot.Y - 0.35f), 0.6f - i * 0.1f, Paints.BrightAt(i));
        }

        foreach (var seat in Seats)
        {
            mesh.Tile(seat.Ahead(1.2f, OnFelt + 0.02f, -0.1f), 0.34f, 0.44f, Paints.Red);
        }

        Stakes(mesh, finish, 1.2f);
        mesh.Attendant(new(0, 0, -2.3f), 0, Paints.Navy, finish.Tier + 2);
    }
}
