/*
 * Picks one of three stored levels of a play area by upgrade type and compares it with a set
 * value, reading the player's record anew at each evaluation.
 */
namespace quorvel.conditions;

/// <summary>Compares one of a play area's stored levels.</summary>
[ConditionDefinition("AA3C64AF-4C8E-4212-8D0E-6D2AC22361BD", "PlayArea Level Condition")]
public sealed class PlayAreaLevelCondition : ICondition, ISanityCheck
{
    public NumericComparator Comp { get; set; }
    public int Value { get; set; }
    public TownPlayArea.UpgradeType UpgradeType { get; set; }
    public string AreaId { get; set; } = "";

    public override bool Evaluate()
    {
        var area = PlayerTown.Record.GetPlayArea(AreaId);
        // An upgrade type without its own arm counts as level 0, and the comparison still runs.
        var level = UpgradeType switch
        {
            TownPlayArea.UpgradeType.Level => area.Level,
            TownPlayArea.UpgradeType.Queue => area.QueueLevel,
            TownPlayArea.UpgradeType.Seat => area.SeatLevel,
            _ => 0,
        };
        return Comp.Eval(level, Value);
    }

    public bool DoSanityCheck(ISanityCheckLogger log) => AreaIds.Check(AreaId, this, log);
}
