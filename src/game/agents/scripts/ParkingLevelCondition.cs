namespace quorvel.conditions;

/// <summary>Compares the size level of the main town's parking.</summary>
[ConditionDefinition("36634DA9-50AE-4A0B-8C8F-F2218944594A", "Parking Level Condition")]
public sealed class ParkingLevelCondition : ICondition
{
    public NumericComparator Comp { get; set; }
    public int Value { get; set; }

    public override bool Evaluate() => Comp.Eval(PlayerTown.Record.Parking.SizeLevel, Value);
}
