namespace quorvel.balancing;

/// <summary>One city: its words, pictures, surroundings and parking lots.</summary>
public sealed class CityConfig : ParkingContext.IParkingConfig
{
    public required LocalizableTextProperty CityName { get; init; }
    public required LocalizableTextProperty CityDesc { get; init; }
    public Sprite? CityImage { get; init; }
    public Sprite? CityImageLocked { get; init; }
    public ITemplate<Component>? BackgroundPrefab { get; init; }

    /// <summary>Shown when the city is entered for the first time.</summary>
    public ITemplate<Component>? IntroPrefab { get; init; }

    /// <summary>A locked city is listed but cannot be bought.</summary>
    public bool Locked { get; init; }

    /// <summary>The camera's pose in the town overview.</summary>
    public required CameraPositionInfo OverviewPosition { get; init; }

    public required ITemplate<ParkingCar> CarPrefab { get; init; }

    /// <summary>By parking size level, from level 1; the last serves all higher levels.</summary>
    public required List<ITemplate<ParkingLot>> ParkingVariations { get; init; }

    public ITemplate<ParkingLot> GetParkingVariation(int level) => ParkingVariations.AtClamped(level - 1);
}
