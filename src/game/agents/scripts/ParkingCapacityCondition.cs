namespace quorvel.conditions;

/// <summary>Compares the share of the parking spaces that are taken, from 0 to 1.</summary>
[ConditionDefinition("11650A64-AAB8-4298-BC1A-11F965AA59BC", "Parking Capacity Condition")]
public sealed class ParkingCapacityCondition : ICondition
{
    public NumericComparator Comp { get; set; }
    public float Value { get; set; }

    public override bool Evaluate()
    {
        var parked = CasinoWorldManager.Instance is { HasWorld: true, World.Parking: { } parking } ? parking.ParkedCarsCount : 0;
        var spaces = Lifecycle.Config.ParkingBalancing.GetParkingLots(PlayerTown.Record.Parking.SizeLevel);
        return Comp.Eval((float)parked / spaces, Value);
    }
}
