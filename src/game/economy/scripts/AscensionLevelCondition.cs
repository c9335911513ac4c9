namespace quorvel.conditions;

/// <summary>Compares the index of the player's city, counted from 0.</summary>
[ConditionDefinition("A3DCE6B8-F45A-4AFC-9E1E-9DB81DA4EFEC", "Ascension Level Condition")]
public sealed class AscensionLevelCondition : ICondition
{
    public NumericComparator Comp { get; set; }
    public int Value { get; set; }

    public override bool Evaluate() => Comp.Eval(PlayerTown.City, Value);
}
