namespace quorvel.conditions;

/// <summary>Asks whether the player's A/B group is one of some names, or none of them.</summary>
[ConditionDefinition("BA41B2D1-441F-4016-9D97-0BCEA4D2AD6B", "ABGroup Condition", Key = "abGroup")]
public sealed class ABGroupCondition : ICondition
{
    public BooleanComparator Comp { get; set; }
    [Shorthand] public List<string> Values { get; set; } = [];

    protected override int Version => 2;

    // Unlike in other conditions, an unknown comparator holds.
    public override bool Evaluate() => !Enum.IsDefined(Comp) || Comp.Eval(Values.Contains(ABGroupUtil.ABGroup));

    protected override void ReadOtherVersion(int version, DatastreamWithObjects stream)
    {
        if (version == 1)
        {
            Comp = (BooleanComparator)stream.ReadInt();
            Values.Add(stream.ReadString() ?? "");
        }
    }
}
