/*
 * Looks up the area's record afresh at each evaluation and passes the decoration's level to the
 * comparator as the left operand, with Value as the right; the sanity check covers just the area
 * id.
 */
namespace quorvel.conditions;

/// <summary>Compares the stored level of one of a play area's decorations.</summary>
[ConditionDefinition("393FBC5F-B487-44F8-85F6-EB65B98BCF57", "Deco Level Condition")]
public sealed class DecoLevelCondition : ICondition, ISanityCheck
{
    public NumericComparator Comp { get; set; }
    public int Value { get; set; }
    public TownPlayArea.DecoUpgradeType UpgradeType { get; set; }
    public string AreaId { get; set; } = "";

    public override bool Evaluate() => Comp.Eval(PlayerTown.Record.GetPlayArea(AreaId).GetDecoLevel(UpgradeType), Value);

    public bool DoSanityCheck(ISanityCheckLogger log) => AreaIds.Check(AreaId, this, log);
}
