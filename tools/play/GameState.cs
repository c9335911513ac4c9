/*
 * Gives scripts a view of the running game as JSON values under short names. Keys maps each name
 * to a function, and Read calls that function, or asks the session for the error count and the
 * pace figures. Values from the player's record go through Db, which is null until the record is
 * ready. Expectations compares single keys read here, and Clicks.Settle runs frames for as long as
 * IsSliding holds.
 */
using System.Text.Json.Nodes;

namespace quorvel.tools;

/// <summary>What the steps `state` and `expect` can see of the game.</summary>
public static class GameState
{
    /// <summary>
    /// Holds functions, not values, so that each read sees the game as it is at that moment. The
    /// order here is the order in which the whole state is listed. What a function gives when its
    /// part of the game is absent matters to scripts: `cash` is null without a player, and
    /// Expectations finds null neither less nor greater than a number, while `customers` is 0 and
    /// does compare. `medalBonus` turns a factor into a percentage: a boost of 1.25 gives 100 *
    /// 1.25 - 100 = 25.
    /// </summary>
    private static readonly OrderedDictionary<string, Func<JsonNode?>> Keys = new()
    {
        ["scene"] = () => Scenes.Current,
        ["screen"] = () => Screen,
        ["city"] = () => Db?.Statistics.Ascension.Count,
        ["halls"] = () => Db?.Town.FloorCount,
        ["cash"] = () => Db is null ? null : CashCurrencyManager.Instance.Amount,
        ["chips"] = () => Db?.Inventory.Currencies.GoldChips,
        ["incomePerMinute"] = () =>
            TownContext.Instance?.CasinoStats.GetCasinoIncomePerMinute(BoostManager.Config.Default)
            ?? HorseEventContext.Instance?.Stats.GetIncomePerMinute(BoostManager.Config.DefaultHorse) ?? 0,
        ["customers"] = () => CustomerContext.Instance?.CustomerCount ?? 0,
        ["levels"] = () => Db is null ? null : new JsonArray([.. Levels(Db.Town).Select(level => (JsonNode)level)]),
        ["decorations"] = () => new JsonArray([.. Decorations().Select(decoration => (JsonNode)decoration)]),
        ["busyHalls"] = () => new JsonArray([.. BusyHalls().Select(id => (JsonNode)id)]),
        ["tutorial"] = () => TutorialContext.Instance is { TutorialIsActive: true } runner ? runner.CurrentTutorial!.Id : "none",
        ["menus"] = () => Menus?.ScreenCount ?? 0,
        ["quests"] = () => Scenes.FindAll<QuestEntry>().Count,
        ["widgets"] = () =>
            new JsonArray([.. Targets.Widgets.VisibleWidgets().Select(widget => (JsonNode?)widget.Id).OfType<JsonNode>()]),
        ["questsClaimed"] = () => QuestContext.Instance?.ClaimedCount ?? 0,
        ["boostMinutes"] = () => TownContext.Instance?.AdBoost.Remaining.TotalMinutes ?? 0,
        ["walkInRate"] = () => Db is null ? null : BoostManager.Instance.PedestrianManager.GetBoost(BoostManager.Config.Default),
        ["hallSpeed"] = () => SessionBoostContext.Instance?.PlayAreaSpeedBoost ?? 1,
        ["entranceSpeed"] = () => SessionBoostContext.Instance?.CashPointSpeedBoost ?? 1,
        ["carrots"] = () => Db is null ? null : CarrotCurrencyManager.Instance.Amount,
        ["slips"] = () => Db is null ? null : BettingSlipDisplay.GetAmount(),
        ["keys"] = () => Db?.Statistics.HorseEvent.GetKeys(),
        ["shards"] = () => Db is null ? null : StatisticsHorseEvent.AllCollectableTypes.Sum(HorseEvent.Record.GetCollectible),
        ["standLevel"] = () => Db?.Statistics.HorseEvent.GetLevel(BuildingType.GrandStand_Upgrade),
        ["stableLevel"] = () => Db?.Statistics.HorseEvent.GetLevel(BuildingType.Stable_Upgrade),
        ["spectators"] = () => Course?.GrandStand.GetOcupiedSpace() ?? 0,
        ["horsesRacing"] = () => Course?.RaceTrack.Horses.Count(horse => horse.Figure.IsGalloping) ?? 0,
        ["medalBonus"] = () =>
            Db is null ? null : Math.Round(100 * new MedalBoostProvider().GetBoost(BoostManager.Config.Default) - 100),
        ["farmLevel"] = () => Db?.Statistics.HorseEvent.GetLevel(BuildingType.Farm_Upgrade),
        ["fields"] = () => Db?.Statistics.HorseEvent.GetLevel(BuildingType.Farm_Field),
        ["player"] = () => Db is null ? null : UserHandles.Of(Db.User.UserID),
        ["searchEvent"] = () => Db is not null && SearchEvent.IsStarted ? SearchEvent.Record.EventId : "none",
        ["eggs"] = () => SearchEventContext.Instance?.CurrencyManager.FoundObjects,
        ["eggsInWorld"] = () => SearchEventContext.Instance?.ObjectManager.Count,
        ["live"] = () => Db?.LatestLiveTransaction,
        ["ack"] = () => Db?.LatestAckTransaction,
        ["clickable"] = () => new JsonArray([.. Targets.Clickable().Select(id => (JsonNode)id)]),
    };

    /// <summary>The id of the frontmost screen; empty when none is open.</summary>
    public static string Screen =>
        Errors?.GetCurrentScreenId() ?? Tutorials?.GetCurrentScreenId() ?? Menus?.GetCurrentScreenId() ?? "";

    /// <summary>Whether a screen is on its way in or out.</summary>
    public static bool IsSliding =>
        Menus?.IsBusy == true || Errors?.IsBusy == true || Tutorials?.IsBusy == true || Console?.IsBusy == true;

    // The start-up scenes lack some of the stacks.
    public static ScreenController? Menus => ScreenController.GetByType(AbstractScreenController.ScreenType.Menu);
    public static ScreenController? Tutorials => ScreenController.GetByType(AbstractScreenController.ScreenType.Tutorial);
    /// <summary>
    /// Screen asks this stack first, so an open error hides the ids of tutorials and menus from
    /// `screen`.
    /// </summary>
    private static ScreenController? Errors => ErrorScreenUI.Instance?.ScreenController;
    /// <summary>
    /// Counts for IsSliding and Shows, but Screen leaves it out: with only the console open,
    /// `screen` is empty.
    /// </summary>
    public static ScreenController? Console => CheatController.Instance?.ScreenController;

    /// <summary>
    /// Null outside the horse event, where `spectators` and `horsesRacing` then read 0.
    /// </summary>
    private static HorseEventWorldContext? Course => HorseEventContext.Instance?.WorldContext;

    /// <summary>
    /// An instance that exists but is not ready counts as none, so callers need only one null check
    /// before they touch the player's record. Ask again for each read, as a restart may change the
    /// answer.
    /// </summary>
    public static TransactionDBManager? Db => TransactionDBManager.Instance is { IsReady: true } db ? db : null;

    /// <summary>
    /// Lists the table's keys in their order and then `errors`, which is appended because it comes
    /// from the session's log and not from the table. Pace figures are left out and can only be
    /// read by their own key.
    /// </summary>
    public static JsonObject Read(PlaySession session) =>
        new(Keys.Keys.Append("errors").Select(key => KeyValuePair.Create(key, Read(session, key))));

    /// <summary>
    /// The order of the cases matters. `errors` and the pace keys belong to the session, so they
    /// can be read after the game has quit. An unknown name throws even then, so a misspelt key is
    /// not mistaken for a missing value. The table's functions reach into live objects of the game
    /// and are called only while it runs; otherwise the value is null.
    /// </summary>
    public static JsonNode? Read(PlaySession session, string key) =>
        key == "errors" ? session.Log.ErrorCount
        : key.StartsWith(PaceLog.KeyPrefix, StringComparison.Ordinal) ? session.Pace.Read(key)
        : !Keys.TryGetValue(key, out var read) ? throw new PlayException($"The state has no '{key}'.")
        : session.IsRunning ? read()
        : null;

    /// <summary>Whether the screen is the top one of its stack, and has finished sliding in.</summary>
    public static bool Shows(string screenId) => new[] { Menus, Errors, Tutorials, Console }
        .Any(controller => controller is { IsBusy: false } && controller.GetCurrentScreenId() == screenId);

    /// <summary>The stored levels, as in "area01.seats=2", "cashPoint.1=3" and "parking=4".</summary>
    public static IEnumerable<string> Levels(Town town) =>
    [
        .. Lifecycle.Config.FloorList.Take(town.FloorCount).Select(hall => hall.PlayAreaId).SelectMany(id =>
        {
            // Only the first FloorCount halls of the configured list get here, so a town with 2
            // floors gives 6 entries for its halls.
            var hall = town.GetPlayArea(id);
            // A hall at level 3 with seats at 2 and queue at 1 gives "area01=3", "area01.seats=2"
            // and "area01.queue=1".
            return new[] { $"{id}={hall.Level}", $"{id}.seats={hall.SeatLevel}", $"{id}.queue={hall.QueueLevel}" };
        }),
        .. Enumerable.Range(0, town.Entrance.CashPointCount)
            .Select(i => $"cashPoint.{i + 1}={town.Entrance.GetCashPointLevel(i)}"),
        $"parking={town.Parking.SizeLevel}",
    ];

    /// <summary>Each decoration's stored level and the style that stands in the hall, as in "area01.Bar=2/3".</summary>
    private static IEnumerable<string> Decorations() =>
        from hall in Scenes.FindAll<PlayAreaFloor>()
        from slot in hall.DecoVariations
        let level = PlayerTown.Record.GetPlayArea(hall.PlayArea.AreaId).GetDecoLevel(slot.UpgradeType)
        where level > 0 || slot.ShownIndex > 0
        select $"{hall.PlayArea.AreaId}.{slot.UpgradeType}={level}/{slot.ShownIndex}";

    /// <summary>
    /// Looks at the halls in the scene, not at stored data. One group with an occupied seat is
    /// enough; a group without a state counts as empty.
    /// </summary>
    private static IEnumerable<string> BusyHalls() => Scenes.FindAll<PlayArea>()
        .Where(hall => hall.SeatGroupList.Any(group => group.State is { OccupiedSeats: > 0 }))
        .Select(hall => hall.AreaId);
}
