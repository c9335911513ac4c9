namespace quorvel.game.horse;

/// <summary>The figures of the carrot farm. Fields grow in groups: group g is the fields 2g and 2g + 1.</summary>
public sealed class HorseEventFarmStats
{
    private static FarmBalancing Balancing => HorseEvent.Config.FarmBalancing;

    public double GetCarrotsPerMinutePerFieldAtLevel(int level) =>
        Balancing.GetCarrotsPerMinutePerField(Math.Min(level, Balancing.MaxUpgradeLevel))
        * HorseEvent.Factor(CollectableType.Farm_Income);

    public double GetCarrotsPerMinuteAtLevel(int level, int fieldLevel, bool withBoost) =>
        GetCarrotsPerMinutePerFieldAtLevel(level) * Math.Min(fieldLevel, Balancing.MaxFieldLevel) * Boost(withBoost);

    public double GetCarrotsPerMinute(bool withBoost) => GetCarrotsPerMinuteAtLevel(
        HorseEvent.Level(BuildingType.Farm_Upgrade), HorseEvent.Level(BuildingType.Farm_Field), withBoost);

    /// <summary>The levels and boosts of this moment count for the whole time since the last harvest.</summary>
    public double GetCarrotsCurrentlyAtFieldGroup(int level, int fieldLevel, int idx, DateTime now, bool withBoost)
    {
        var minutes = Math.Min(Balancing.MaxCarrotsPerField.TotalMinutes, GrowthTime(idx, now).TotalMinutes);
        var fields = idx < fieldLevel / 2 ? 2 : 1;
        return fields * minutes * GetCarrotsPerMinutePerFieldAtLevel(level) * Boost(withBoost);
    }

    public bool CanClaimCarrotsAtFieldGroup(int idx, DateTime now) => GrowthTime(idx, now) >= Balancing.MinCarrotsPerField;

    /// <summary>Since the group's last harvest; zero for a group that the player does not own.</summary>
    public TimeSpan GrowthTime(int idx, DateTime now) =>
        idx < HorseEvent.Record.CarrotFieldGroupCount ? now - HorseEvent.Record.GetCarrotFieldTimestamp(idx) : TimeSpan.Zero;

    private static double Boost(bool withBoost) =>
        withBoost ? BoostManager.Instance.HE_CarrotBoostManager.GetBoost(BoostManager.Config.DefaultHorse) : 1;
}
