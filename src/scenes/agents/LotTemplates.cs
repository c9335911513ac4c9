/*
 * Builds the three parking lots from one recipe that differs only in the number of bays. Lot takes
 * that many bays from the front of the shared plan, turns each into a space with its paths, and
 * adds the crossing, the scenery and the fountains around them. Space is public, so other code can
 * lay out a bay in the same way.
 */
namespace quorvel.scenes;

/// <summary>The town's parking lot in its three sizes. A larger lot keeps the bays of the smaller ones where they are.</summary>
public static class LotTemplates
{
    [Asset("parking.lot.1")]
    public static Template<ParkingLot> Small { get; } = Lot(LotPlan.Sizes[0]);

    [Asset("parking.lot.2")]
    public static Template<ParkingLot> Medium { get; } = Lot(LotPlan.Sizes[1]);

    [Asset("parking.lot.3")]
    public static Template<ParkingLot> Large { get; } = Lot(LotPlan.Sizes[2]);

    /// <summary>A space with its paths. The paths hang beside it, since a closed space is inactive.</summary>
    public static ParkingSpace Space(SceneObject lot, LotPlan.Bay bay) =>
        lot.Child("space", bay.Position, bay.Yaw).Add(new ParkingSpace
        {
            Waypoints = [.. bay.Approach.Select(point => lot.Child("approach", point))],
            ExitWaypoints = [.. bay.Exit.Select(point => lot.Child("exit", point))],
        });

    private static ConditionalGameObject GildedFountain(SceneObject lot)
    {
        // The comparison is strict: levels 0 and 1 fail, and 2 is the first to show the gilded
        // fountain.
        var fromThirdCity = new AscensionLevelCondition { Comp = NumericComparator.Greater, Value = 1 };
        return FountainModel.Gilded.Build(lot).Add(new ConditionalGameObject { ConditionList = ConditionList.Of(fromThirdCity) });
    }

    private static Template<ParkingLot> Lot(int bayCount) => new($"lot of {bayCount}", root =>
    {
        // Made into an array at once, because the spaces are used several times below and each new
        // run of the query would add further children to the lot. Bays are taken from the front,
        // so a new one must go at the end of the plan, or the smaller lots change.
        ParkingSpace[] spaces = [.. LotPlan.Bays.Take(bayCount).Select(bay => Space(root, bay))];
        root.Add(new ParkingCross { ParkingSpaces = spaces });
        // The scenery gets a callback instead of a value, so it reads whether a space is active at
        // the time it asks. Its index must be below bayCount.
        var scenery = LotScenery.Build(root, bayCount, isOpen: index => spaces[index].Object.ActiveSelf);
        scenery.GarageBarrier.Add(new UndergroundParkingBlocker());
        // The underground space is built like the others but kept out of the array, so neither the
        // crossing nor the scenery's callback covers it.
        return new ParkingLot
        {
            VariationId = root.Name,
            ParkingSpaces = spaces,
            UnderGroundParkingSpace = Space(root, LotPlan.Underground),
            UndergroundParkingEntrance = root.Child("garage stairs", LotPlan.UndergroundEntrance),
            LeavePoint = root.Child("bus stop", TownMap.BusStop),
            PedestrianSpawns = [.. new[] { -1f, 1f }.Select(x => root.Child("walk-in", TownMap.BusStop + Vector3.UnitX * x))],
            ParkingSign = scenery.Sign,
            ParkingCounter = scenery.Counter,
            DefaultFountain = scenery.DefaultFountain,
            FountainList = [GildedFountain(root)],
        };
    });
}
