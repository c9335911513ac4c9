namespace quorvel.game;

/// <summary>The main town's world: all floors lie side by side on the ground, next to the parking area.</summary>
public sealed class FlatContext(ParkingContext parking) : TownWorld
{
    public override ParkingContext Parking => parking;

    public override void Initialize()
    {
        BuildFloors();
        AnnounceFloorCount();

        var config = Lifecycle.Config;
        parking.SetParkingDb(PlayerTown.Record.Parking);
        parking.SetBalancing(config.ParkingBalancing);
        parking.SetConfig(config.CurrentCity);
        parking.Initialize();
    }

    protected override Vector3? PositionOf(int floorNumber) => null;
}
