/*
 * Gathers figures on one city's stay, turn by turn, for a printed summary. Observe adds the turn's
 * length to the running minutes and measures each gap from the last moment something changed,
 * moving that moment only afterwards. It must therefore be called once for each turn, in order,
 * and ToString reads what has accumulated.
 */
namespace quorvel.tools;

/// <summary>How the automatic player's time in one city went. Times are minutes played.</summary>
public sealed class CityStay
{
    private const double OpeningMinutes = 30;

    // A stretch is flat until the income has grown by this factor.
    private const double Growth = 1.1;

    private readonly Dictionary<TownPlanner.Stage, double> bottleneckMinutes = [];
    /// <summary>
    /// Starts at minute 0 with no income, so the first observed turn sets the income to grow from.
    /// </summary>
    private (double Minute, double Income) lastGrowth;
    private (double Minute, int Count) lastClaim;
    private double lastAffordable;
    private double income;

    public double Minutes { get; private set; }

    /// <summary>With nothing affordable, in the first half hour.</summary>
    public double LongestWait { get; private set; }

    /// <summary>The levels of all decorations together, as last seen.</summary>
    public int Decorations { get; private set; }

    public double LongestFlat { get; private set; }
    public double LongestQuestGap { get; private set; }

    /// <summary>Each hall's percentage of the income, as last seen.</summary>
    public List<double> HallShares { get; private set; } = [];

    public void Observe(TownPlanner planner, double incomePerMinute, TimeSpan turn)
    {
        // Affordability is known only at the end of a turn, so a wait is counted up to the start
        // of the current one. If something was last affordable at minute 4, a turn from 6 to 7
        // gives a wait of 2.
        var before = Minutes;
        Minutes += turn.TotalMinutes;
        (income, Decorations) = (incomePerMinute, DecorationLevels());
        HallShares = [.. planner.HallIncomes.Values.Select(hall => 100 * hall / planner.IncomeAt(planner.WalkInRate))];
        bottleneckMinutes[planner.Bottleneck] = bottleneckMinutes.GetValueOrDefault(planner.Bottleneck) + turn.TotalMinutes;

        if (Minutes <= OpeningMinutes)
        {
            LongestWait = Math.Max(LongestWait, before - lastAffordable);
            lastAffordable = planner.CanAffordAny(CashCurrencyManager.Instance.Amount) ? Minutes : lastAffordable;
        }

        var quests = QuestContext.Instance!;
        // Once all quests are claimed, the flat stretch and the quest gap stop counting.
        if (quests.ClaimedCount < quests.Count)
        {
            LongestFlat = Math.Max(LongestFlat, Minutes - lastGrowth.Minute);
            LongestQuestGap = Math.Max(LongestQuestGap, Minutes - lastClaim.Minute);
        }

        // Income is compared with the last mark, not the last turn, so small steps add up: 100,
        // 106, 112 moves the mark at 112. Marks move after the gaps are measured, so a gap
        // includes the turn that ends it.
        lastGrowth = income >= lastGrowth.Income * Growth ? (Minutes, income) : lastGrowth;
        lastClaim = quests.ClaimedCount > lastClaim.Count ? (Minutes, quests.ClaimedCount) : lastClaim;
    }

    /// <summary>
    /// Needs an observed turn first, because the bottleneck percentages divide by Minutes. Stages
    /// that were never the bottleneck are listed with 0%.
    /// </summary>
    public override string ToString()
    {
        var bottlenecks = Enum.GetValues<TownPlanner.Stage>()
            .Select(stage => $"{stage} {100 * bottleneckMinutes.GetValueOrDefault(stage) / Minutes:F0}%");
        return $"{Minutes:F1} minutes, up to {income:0.0e0} a minute, {lastClaim.Count} quests, {Decorations} decoration levels"
            + $"\n  longest with nothing affordable (first half hour) {LongestWait:F1}"
            + $", without a tenth more income {LongestFlat:F1}, without a quest {LongestQuestGap:F1}"
            + $"\n  bottleneck: {string.Join(", ", bottlenecks)}"
            + $"\n  halls' shares: {string.Join(' ', HallShares.Select(share => $"{share:F0}%"))}";
    }

    /// <summary>
    /// Adds up each kind of decoration in each hall: two halls with three kinds at level 2 make 12.
    /// </summary>
    private static int DecorationLevels() => Lifecycle.Config.FloorList.Sum(hall =>
        Lifecycle.Config.DecorationMainConfig.Decorations.Sum(kind =>
            PlayerTown.Record.GetPlayArea(hall.PlayAreaId).GetDecoLevel(kind.UpgradeType)));
}
