/*
 * Describes the baccarat table for the dealing logic in CardGame: the seats, the footprint, where
 * the shoe stands and where the cards land. BuildTable draws the two boxes under the places in
 * Deal and the shoe at Shoe, so these positions have to be changed together.
 */
namespace quorvel.scenes;

/// <summary>A kidney-shaped table with a box for each of the two hands, between shaded lamps.</summary>
public sealed class BaccaratGame : CardGame
{
    /// <summary>
    /// Only the half with positive x is listed. At the back it comes in from z -1.35 to -0.92 at
    /// the middle, which makes the hollow where the attendant stands.
    /// </summary>
    private static readonly Outline Kidney = Outline.Mirrored(
        new(0, 1.2f), new(1.3f, 1.1f), new(2.1f, 0.6f), new(2.35f, -0.3f), new(2, -1.2f),
        new(1.2f, -1.35f), new(0.6f, -1), new(0, -0.92f));

    public override HallColours Colours { get; } = new(Wall: 0x3A2C4F, Carpet: 0xE9D5A8, Pattern: 0xD9A12B, Neon: Paints.Bulb);
    public override Outline Motif => Symbols.Crown;

    public override IReadOnlyList<TableSeat> Seats { get; } =
    [
        new(new(0.75f, 0, 1.85f), 185), new(new(2.2f, 0, 1.45f), 215), new(new(-2.2f, 0, 1.45f), 145),
        new(new(-0.75f, 0, 1.85f), 175),
    ];

    public override IReadOnlyList<Patch> Footprint { get; } = [new(-2.3f, -2.2f, 2.3f, 0.6f), new(-1.4f, 0, 1.4f, 1.15f)];

    protected override Vector3 Shoe => new(1.55f, 0, -0.7f);

    /// <summary>
    /// The places alternate between the left and the right box: each box is 1.15 wide around x
    /// -0.65 or 0.65, so -0.88 and -0.42 fall in the left one.
    /// </summary>
    protected override (Vector3 Position, float Yaw)[] Deal { get; } =
        [.. new[] { -0.88f, 0.42f, -0.42f, 0.88f }.Select(x => (new Vector3(x, 0, -0.15f), 0f))];

    public override void Emblem(MeshBuilder mesh)
    {
        mesh.CardFan(new(0, 0, -0.4f), 1.5f, 3, firstSuit: 1);
        mesh.Symbol(new(0, 0.26f, 0.85f), Symbols.Crown, 1.7f, Paints.Gold.Glowing);
    }

    protected override void BuildTable(MeshBuilder mesh, Finish finish)
    {
        TableTop(mesh, default, Kidney, finish, 0xB01E48);
        foreach (var side in new[] { -1, 1 })
        {
            mesh.Tile(new(0.65f * side, OnFelt, -0.15f), 1.15f, 0.85f, side < 0 ? Paints.Blue : Paints.Gold);
            mesh.Lathe(new(1.9f * side, 0, -1.9f), finish.Trim, 4, new(0.3f, 0), new(0.07f, 0.2f), new(0.07f, 2.3f));
            mesh.Lathe(new(1.9f * side, 2.2f, -1.9f), Paints.Bulb, 6, new(0.5f, 0), new(0.26f, 0.6f));
        }

        mesh.Taper(Shoe with { Y = TableHeight }, new(0.5f, 0.3f, 0.66f), new(0.5f, 0.3f), finish.Trim, -0.16f);
        Stakes(mesh, finish, 1.12f);
        mesh.Attendant(new(0, 0, -1.4f), 0, Paints.Gold, finish.Tier + 3);
    }
}
