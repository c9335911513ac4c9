namespace quorvel.scenes;

/// <summary>A game in which cards fly from the dealer to their places, turn over there, and are swept back.</summary>
public abstract class CardGame : HallGame
{
    protected const float CardLength = 0.58f;

    private static readonly Mesh[] Cards = [.. Enumerable.Range(0, 2).Select(MakeCard)];

    public override float Period => 4.5f;

    /// <summary>Where the cards come from.</summary>
    protected abstract Vector3 Shoe { get; }

    /// <summary>Where each card lands, and its yaw.</summary>
    protected abstract (Vector3 Position, float Yaw)[] Deal { get; }

    public override void Animate(DrawList list, in Matrix4x4 pose, float cycles)
    {
        // At rest the last hand lies on the table, so a round begins by sweeping it up.
        var swept = Settle(cycles, 0, 0.12f);
        for (var i = 0; i < Deal.Length; i++)
        {
            var start = 0.15f + 0.5f * i / Deal.Length;
            var flown = 1 - swept + Settle(cycles, start, start + 0.14f);
            var place = Vector3.Lerp(Shoe, Deal[i].Position, flown);
            place.Y = OnFelt + 0.03f + i % 2 * 0.02f + MathF.Sin(flown * MathF.PI) * 0.5f;
            var suit = (i + i / 2 + (int)(cycles + 0.87f)) % Cards.Length;
            list.Add(Cards[suit], MeshBuilder.Pose(place, Deal[i].Yaw * flown, roll: 180 * (1 - flown)) * pose);
        }
    }

    private static Mesh MakeCard(int suit) => MeshBuilder.Make(
        mesh =>
        {
            mesh.Card(default, CardLength, suit);
            using var back = mesh.At(default, roll: 180);
            mesh.Tile(default, CardLength * 0.72f, CardLength, Paints.Red);
        },
        standsOnFloor: false);
}
