namespace quorvel.conditions;

/// <summary>Compares the horse event's keys with a number.</summary>
[ConditionDefinition("7E49DD0B-2DA9-486F-B3C3-FDEF476B43EA", "Has Horse Key Condition")]
public sealed class HorseKeyCondition : ICondition
{
    public int KeyAmount { get; set; }
    public NumericComparator Comparator { get; set; }

    public override bool Evaluate() => Comparator.Eval(HorseEvent.Record.GetKeys(), KeyAmount);
}
