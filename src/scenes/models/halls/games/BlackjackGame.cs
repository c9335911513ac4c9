/*
 * Lays out the blackjack table around Middle, the centre of its arc: the players sit on a circle
 * 0.6 outside the edge, and their cards and chips are measured inwards from those seats. A change
 * of radius or bearing therefore moves the cards and stakes too, but not the footprint, which is
 * written out by hand.
 */
namespace quorvel.scenes;

/// <summary>A half-moon table with the dealer behind its straight edge.</summary>
public sealed class BlackjackGame : CardGame
{
    private static readonly Vector3 Middle = new(0, 0, -0.75f);
    /// <summary>
    /// Has to stay below Middle, which would still be zero if this were initialised first.
    /// </summary>
    private static readonly TableSeat[] Places =
        [.. new[] { 66, -66, 24, -24 }.Select(bearing => TableSeat.Around(Middle, 2.85f, bearing))];

    public override HallColours Colours { get; } =
        new(Wall: 0x1FA59B, Carpet: 0x5B2F94, Pattern: 0x9A68DB, Neon: Paints.NeonBlue);
    public override Outline Motif => Symbols.Spade;
    public override IReadOnlyList<TableSeat> Seats => Places;

    public override IReadOnlyList<Patch> Footprint { get; } =
        [new(-2.2f, -1.3f, 2.2f, -0.2f), new(-1.7f, -0.5f, 1.7f, 0.8f), new(-0.6f, -2.2f, 0.6f, 1.4f)];

    protected override Vector3 Shoe => new(1.25f, 0, -0.65f);

    /// <summary>
    /// Each place gets both its cards in a row; the second lies 0.15 further in, 0.22 to the side
    /// and turned by 14 degrees, so the first stays visible.
    /// </summary>
    protected override (Vector3 Position, float Yaw)[] Deal { get; } =
    [
        .. from seat in Places
           from card in Enumerable.Range(0, 2)
           select (seat.Ahead(1.35f + card * 0.15f, 0, card * 0.22f - 0.2f), seat.Yaw + card * 14),
    ];

    public override void Emblem(MeshBuilder mesh) => mesh.CardFan(default, 2.1f, 2, firstSuit: 3);

    protected override void BuildTable(MeshBuilder mesh, Finish finish)
    {
        TableTop(mesh, Middle, Outline.Arc(2.25f, -104, 104, 9), finish, 0x1E9E5A);
        mesh.Box(new(0, TableHeight, -0.78f), new(1.4f, 0.08f, 0.42f), finish.Trim);
        for (var i = 0; i < 5; i++)
        {
            mesh.Tile(new((i - 2) * 0.26f, TableHeight + 0.1f, -0.78f), 0.2f, 0.34f, Paints.BrightAt(i));
        }

        mesh.Taper(Shoe with { Y = TableHeight }, new(0.52f, 0.3f, 0.7f), new(0.52f, 0.35f), Paints.Black, -0.16f);
        // Chips lie 1.08 in front of a player, nearer than the first card at 1.35.
        Stakes(mesh, finish, 1.08f);
        mesh.Attendant(new(0, 0, -1.75f), 0, Paints.Black, finish.Tier + 1);
    }
}
