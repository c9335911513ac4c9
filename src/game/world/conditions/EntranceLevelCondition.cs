namespace quorvel.conditions;

/// <summary>Compares the level of a cash point; one that has not been bought has level 0.</summary>
[ConditionDefinition("C24D0DF7-E959-40EF-BF13-AFEEEB31A07E", "Entrance Level Condition")]
public sealed class EntranceLevelCondition : ICondition
{
    /// <summary>Counted from 0.</summary>
    public int EntranceIdx { get; set; }

    public NumericComparator Comp { get; set; }
    public int Value { get; set; }

    public override bool Evaluate() => Comp.Eval(PlayerTown.Record.Entrance.GetCashPointLevel(EntranceIdx), Value);
}
