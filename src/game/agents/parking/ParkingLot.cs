namespace quorvel.game;

/// <summary>One layout of a parking lot: its spaces with their paths, and the points where people come and go.</summary>
public sealed class ParkingLot : Component
{
    private int shownCount = -1;

    /// <summary>A lot is replaced only by a template with another id.</summary>
    public required string VariationId { get; init; }

    /// <summary>Where customers without a car leave.</summary>
    public required SceneObject LeavePoint { get; init; }

    public required ITextWidget ParkingCounter { get; init; }

    /// <summary>What the camera looks at to show the parking.</summary>
    public required SceneObject ParkingSign { get; init; }

    /// <summary>Where the customers of underground spaces come and go.</summary>
    public required SceneObject UndergroundParkingEntrance { get; init; }

    /// <summary>The visible spaces, by index.</summary>
    public required IReadOnlyList<ParkingSpace> ParkingSpaces { get; init; }

    /// <summary>Stands for every index beyond the visible spaces.</summary>
    public required ParkingSpace UnderGroundParkingSpace { get; init; }

    public required TransformList PedestrianSpawns { get; init; }

    /// <summary>The first of these whose conditions hold replaces <see cref="DefaultFountain"/>.</summary>
    public IReadOnlyList<ConditionalGameObject> FountainList { get; init; } = [];

    public SceneObject? DefaultFountain { get; init; }

    /// <summary>The visible spaces that are open at the current size level.</summary>
    public IReadOnlyList<ParkingSpace> AllParkingSpaces { get; private set; } = [];

    public int NormalParkingSpotCount => ParkingSpaces.Count;

    public void InitializeFountain()
    {
        if (FountainList.Any(fountain => fountain.TryEnable()))
        {
            DefaultFountain?.SetActive(false);
        }
    }

    public void SetParkingSpaceCount(int count)
    {
        AllParkingSpaces = [.. ParkingSpaces.Take(count)];
        foreach (var space in AllParkingSpaces)
        {
            space.Object.SetActive(true);
        }
    }

    public void SetAvailableSpaceText(int count)
    {
        if (shownCount == count)
        {
            return;
        }

        shownCount = count;
        ParkingCounter.Text = $"{count}";
    }
}
