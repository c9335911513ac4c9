namespace quorvel.conditions;

/// <summary>Holds from one local day of the year to another, both included. A window over the new year never holds.</summary>
[ConditionDefinition("116BA206-0B05-4E6B-A766-E1D951E2F271", "Between Date Condition (Ignore Year)")]
public sealed class BetweenDate : ICondition
{
    public int FromMonth { get; set; }
    public int FromDay { get; set; }
    public int ToMonth { get; set; }
    public int ToDay { get; set; }

    public override bool Evaluate()
    {
        var now = Clock.Now;
        var today = (now.Month, now.Day);
        return today.CompareTo((FromMonth, FromDay)) >= 0 && today.CompareTo((ToMonth, ToDay)) <= 0;
    }
}
