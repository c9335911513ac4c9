/*
 * Builds the race course's world from the event's config and stored record. Initialize must run
 * before Entrance is read, which throws until then. Lookups of roof, halls and floors give null or
 * an empty list, and callers have to expect that.
 */
namespace quorvel.game.horse;

/// <summary>The world of the race course. It has an entrance and parking like a casino, but no halls and no roof.</summary>
public sealed class HorseEventWorldContext : Component, ICasinoContext
{
    private EntranceFloor? entrance;

    public required ParkingContext Parking { get; init; }

    public required HorseEventGrandStand GrandStand { get; init; }

    public required HorseEventCarrotFarm Farm { get; init; }

    public required RaceTrack RaceTrack { get; init; }

    public EntranceFloor Entrance => entrance ?? throw new InvalidOperationException("The world has not been initialized.");

    public RoofFloor? Roof => null;

    public IReadOnlyList<PlayAreaFloor> PlayAreaFloors => [];

    public PlayAreaFloor? GetPlayAreaFloor(string areaId) => null;

    public Floor? GetFloor(int floorNumber) => null;

    public void Initialize()
    {
        var config = HorseEvent.Config;
        // A repeated call keeps the first entrance and only sets it up again, so no second one is
        // spawned.
        entrance ??= config.EntranceConfig.GetEntranceFloorVariation(0, 1).Instantiate(Object);
        entrance.Initialize(config.EntranceConfig, HorseEvent.Record.Entrance);

        Parking.SetParkingDb(HorseEvent.Record.Parking);
        Parking.SetBalancing(config.ParkingBalancing);
        Parking.SetConfig(config);
        Parking.Initialize();

        GrandStand.Initialize(config.GrandStandBalancing);
        Farm.Init();
        // A flag in RaceTrack makes later calls return at once, so they don't put running horses
        // back into their boxes.
        RaceTrack.Init();
    }
}
