/*
 * Keeps a list of first-time events, each with the minute, day and income at which it came.
 * Observe adds a turn to the clock of the place being played and then tests that place's
 * conditions. Each result goes through the private Note, where the set of reached names lets a
 * name in only once. Town turns also feed one CityStay per city, from which Read draws its summary
 * figures and Print its closing lines.
 */
namespace quorvel.tools;

/// <summary>
/// Watches the automatic player and notes when it reaches what. All times are minutes played: absences do not count, and the
/// casino and the race course each have a clock of their own.
/// </summary>
public sealed class PaceLog
{
    /// <summary>
    /// Read cuts off this many characters without checking them, so a key has to begin with the
    /// prefix: "pace.hall2" looks for the moment "hall2".
    /// </summary>
    public const string KeyPrefix = "pace.";

    private static readonly string[] Medals = ["bronze", "silver", "gold"];

    private readonly List<Moment> moments = [];
    private readonly HashSet<string> reached = [];
    /// <summary>
    /// Indexed by city, from 0. The last entry is the latest city, whose stay is still running, so
    /// Read leaves it out of the hall shares and the lengthenings.
    /// </summary>
    private readonly List<CityStay> stays = [];
    private DateTime? start;
    private double townMinutes;
    private double courseMinutes;

    /// <summary>Call after every turn, with the time that it took.</summary>
    public void Observe(TimeSpan turn)
    {
        // Comes before the loading check and reaches back over the first turn. Note relies on it
        // being set.
        start ??= Clock.UtcNow - turn;
        // Turns that end while a scene loads count on neither clock.
        if (Scenes.IsLoading)
        {
            return;
        }

        if (TownContext.Instance is { } town)
        {
            // Added before observing, so that a moment carries the minute at which its turn ended.
            townMinutes += turn.TotalMinutes;
            // A new planner each turn, because a planner reads the levels only when it is built.
            ObserveTown(new TownPlanner(town.CasinoStats), turn);
        }
        else if (HorseEventContext.Instance is not null)
        {
            courseMinutes += turn.TotalMinutes;
            ObserveCourse();
        }
    }

    /// <summary>A figure as text. A moment that has not come is at infinity.</summary>
    public string Read(string key) => (key[KeyPrefix.Length..] switch
    {
        "longestWait" => stays.Select(stay => stay.LongestWait).FirstOrDefault(),
        "longestFlat" => stays.Select(stay => stay.LongestFlat).DefaultIfEmpty().Max(),
        "longestQuestGap" => stays.Select(stay => stay.LongestQuestGap).DefaultIfEmpty().Max(),
        "decorations" => stays.Select(stay => stay.Decorations).LastOrDefault(),
        "leastHallShare" => stays.SkipLast(1).SelectMany(stay => stay.HallShares).DefaultIfEmpty().Min(),
        "leastLengthening" => stays.Zip(stays.Skip(1).SkipLast(1), (a, b) => b.Minutes / a.Minutes).DefaultIfEmpty().Min(),
        var name => moments.Find(moment => moment.Name == name)?.Minute ?? double.PositiveInfinity,
    }).ToString("R");

    public void Print(TextWriter output, bool withQuests)
    {
        output.WriteLine($"{"moment",-28}{"minute",8}{"day",5}{"income",10}");
        foreach (var moment in moments.Where(moment => withQuests || !moment.IsQuest))
        {
            output.WriteLine($"{moment.Name,-28}{moment.Minute,8:F1}{moment.Day,5}{moment.Income,10:0.0e0}");
        }

        foreach (var (city, stay) in stays.Index())
        {
            output.WriteLine($"city {city + 1}: {stay}");
        }
    }

    private void ObserveTown(TownPlanner planner, TimeSpan turn)
    {
        var (town, city) = (PlayerTown.Record, PlayerTown.City);
        var income = planner.IncomeAt(MarketingContext.Balancing.DefaultPedestrianRate);
        Note("firstUpgrade", town.GetPlayArea(Lifecycle.Config.FloorList[0].PlayAreaId).Level > 1);
        // The name follows the current count, so a new hall makes a new name, noted in the turn
        // that first sees it. The first hall and the first city are there from the start and make
        // no moment.
        Note($"hall{town.FloorCount}", town.FloorCount > 1);
        Note($"city{city + 1}", city > 0);
        Note("races", HorseEvent.Config.EventIsActivated);
        Note("lastQuest", QuestContext.Instance is { } quests && quests.ClaimedCount == quests.Count);
        NoteQuests(Lifecycle.Config.QuestList, QuestContext.Mode.Casino, townMinutes, income);
        // Fills skipped cities as well, so that the index below exists: with one stay and city 2,
        // two are added.
        while (stays.Count <= city)
        {
            stays.Add(new CityStay());
        }

        stays[city].Observe(planner, income, turn);

        // Ties the town's clock and income to each note; "this." reaches the method of the same
        // name that it hides.
        void Note(string name, bool hasCome) => this.Note(name, hasCome, townMinutes, income);
    }

    private void ObserveCourse()
    {
        var (config, income) = (HorseEvent.Config, HorseEvent.Stats.GetIncomePerMinute(BoostManager.Config.DefaultHorse));
        config.QuestConfig.QuestLanes.ForEach(lane => NoteQuests(lane, QuestContext.Mode.HorseEvent, courseMinutes, income));
        foreach (var (index, medal) in Medals.Index())
        {
            // Without a quest context the count is null, the comparison is false and no medal is
            // noted.
            Note(medal, QuestContext.Instance?.ClaimedCount >= config.TrophyTargets[index], courseMinutes, income);
        }
    }

    private void NoteQuests(QuestList quests, QuestContext.Mode town, double minute, double income)
    {
        var prefix = QuestContext.GetQuestPrefix(town);
        foreach (var quest in quests.List)
        {
            // Reads the stored claim, so a quest claimed before the first turn is noted at that
            // turn's minute.
            Note(quest.GetQuestId(prefix), quest.GetEntry(prefix).Claimed, minute, income, isQuest: true);
        }
    }

    private void Note(string name, bool hasCome, double minute, double income, bool isQuest = false)
    {
        // The order matters: adding the name first would use it up before the moment has come.
        if (hasCome && reached.Add(name))
        {
            // Days are full 24 hours since the start, counted from 1, so 30 hours in is day 2.
            // Unlike the minutes, they come from the clock and not from the sum of turns.
            moments.Add(new Moment(name, minute, (Clock.UtcNow - start!.Value).Days + 1, income, isQuest));
        }
    }

    private sealed record Moment(string Name, double Minute, int Day, double Income, bool IsQuest);
}
