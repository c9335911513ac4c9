namespace quorvel.game;

/// <summary>A group of spaces that stay hidden until the lot opens them.</summary>
public sealed class ParkingCross : Component
{
    public required IReadOnlyList<ParkingSpace> ParkingSpaces { get; init; }

    protected override void OnCreate()
    {
        foreach (var space in ParkingSpaces)
        {
            space.Object.SetActive(false);
        }
    }
}
