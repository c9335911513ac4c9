namespace quorvel.game;

/// <summary>The stacked world: a tower with one floor above the other, a roof on top and no parking.</summary>
public sealed class FloorContext : TownWorld
{
    public const int InvisibleLayer = Layers.Invisible;
    public const int VisibleLayer = Layers.Visible;

    public override ParkingContext? Parking => null;

    public override void Initialize()
    {
        BuildFloors();
        Roof ??= Lifecycle.TownConfig.RoofFloor?.Instantiate(Object);
        if (Roof is { } roof)
        {
            roof.FloorNumber = PlayAreaFloors.Count + 1;
            roof.Object.Position = Height(roof.FloorNumber);
        }

        AnnounceFloorCount();
    }

    protected override Vector3? PositionOf(int floorNumber) => floorNumber > 0 ? Height(floorNumber) : null;

    private static Vector3 Height(int floorNumber) =>
        Vector3.UnitY * Runtime.Require<AreaManager>().TowerCamera.GetFloorHeight(floorNumber);
}
