namespace quorvel.game;

/// <summary>
/// The entrance and the play-area floors that the player's record calls for. A rebuild keeps every floor whose template has
/// not changed, and never removes one.
/// </summary>
public abstract class TownWorld : Component, ICasinoContext
{
    private readonly List<PlayAreaFloor> playAreaFloors = [];
    private EntranceFloor? entrance;

    public abstract ParkingContext? Parking { get; }
    public EntranceFloor Entrance => entrance ?? throw new InvalidOperationException("The world has not been initialized.");
    public RoofFloor? Roof { get; set; }
    public IReadOnlyList<PlayAreaFloor> PlayAreaFloors => playAreaFloors;

    public abstract void Initialize();

    public List<Floor?> GetFloors() => [Entrance, .. playAreaFloors, Roof];

    public Floor? GetFloor(int floorNumber) =>
        floorNumber == 0 ? Entrance
        : floorNumber == playAreaFloors.Count + 1 ? Roof
        : playAreaFloors[floorNumber - 1];

    public PlayAreaFloor? GetPlayAreaFloor(string areaId)
    {
        foreach (var floor in playAreaFloors)
        {
            if (floor.PlayArea.AreaId == areaId)
            {
                return floor;
            }
        }

        return null;
    }

    protected void BuildFloors()
    {
        var config = Lifecycle.Config;
        BuildEntrance(config.TownConfig.EntranceConfig, PlayerTown.Record.Entrance);

        // Areas unlock in the order of the list. A save can hold areas that this configuration does not have.
        var unlocked = Math.Min(PlayerTown.Record.FloorCount, config.FloorList.Count);
        for (var index = 0; index < unlocked; index++)
        {
            BuildPlayArea(index, config.FloorList[index]);
        }
    }

    /// <summary>Counts the entrance and the roof too.</summary>
    protected void AnnounceFloorCount() => AreaManager.Instance?.SetFloorCount(playAreaFloors.Count + 2);

    /// <summary>Where a new floor goes; null leaves it where its template puts it.</summary>
    protected abstract Vector3? PositionOf(int floorNumber);

    private void BuildEntrance(EntranceConfig config, TownEntrance db)
    {
        entrance = KeepOrReplace(entrance, config.GetEntranceFloorVariation(PlayerTown.City, db.CashPointCount), 0);
        entrance.Initialize(config, db);
    }

    private void BuildPlayArea(int index, PlayAreaConfig config)
    {
        var floor = KeepOrReplace(playAreaFloors.ElementAtOrDefault(index), config.GetVisual(PlayerTown.City).BaseFloor, index + 1);
        if (index < playAreaFloors.Count)
        {
            playAreaFloors[index] = floor;
        }
        else
        {
            playAreaFloors.Add(floor);
        }

        floor.InitPlayArea(config, PlayerTown.Record.GetPlayArea(config.PlayAreaId));
    }

    private T KeepOrReplace<T>(T? floor, ITemplate<T> template, int floorNumber) where T : Floor
    {
        if (floor is null || floor.VariationId != template.Prototype.VariationId)
        {
            floor?.Discard();
            floor = template.Instantiate(Object);
            floor.Object.Position = PositionOf(floorNumber) ?? floor.Object.Position;
        }

        floor.FloorNumber = floorNumber;
        return floor;
    }
}
