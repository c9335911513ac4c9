using System.Text.Json.Nodes;

namespace quorvel.tools;

/// <summary>What the steps `state` and `expect` can see of the game.</summary>
public static class GameState
{
    private static readonly OrderedDictionary<string, Func<JsonNode?>> Keys = new()
    {
        ["scene"] = () => Scenes.Current,
        ["screen"] = () => Screen,
        ["city"] = () => Db?.Statistics.Ascension.Count,
        ["halls"] = () => Db?.Town.FloorCount,
        ["cash"] = () => Db is null ? null : CashCurrencyManager.Instance.Amount,
        ["chips"] = () => Db?.Inventory.Currencies.GoldChips,
        ["incomePerMinute"] = () => Runtime.Find<TownContext>()?.CasinoStats.GetCasinoIncomePerMinute(BoostManager.Config.Default) ?? 0,
        ["customers"] = () => CustomerContext.Instance?.CustomerCount ?? 0,
        ["live"] = () => Db?.LatestLiveTransaction,
        ["ack"] = () => Db?.LatestAckTransaction,
        ["clickable"] = () => new JsonArray([.. Targets.Clickable().Select(id => (JsonNode)id)]),
    };

    /// <summary>The id of the frontmost screen; empty when none is open.</summary>
    public static string Screen =>
        ScreenController.TutorialInstance?.GetCurrentScreenId() ?? ScreenController.MenuInstance?.GetCurrentScreenId() ?? "";

    private static TransactionDBManager? Db => TransactionDBManager.Instance is { IsReady: true } db ? db : null;

    public static JsonObject Read(PlaySession session) =>
        new(Keys.Keys.Append("errors").Select(key => KeyValuePair.Create(key, Read(session, key))));

    public static JsonNode? Read(PlaySession session, string key) =>
        key == "errors" ? session.Log.ErrorCount
        : !Keys.TryGetValue(key, out var read) ? throw new PlayException($"The state has no '{key}'.")
        : session.IsRunning ? read()
        : null;

    /// <summary>Whether the screen is the top one of the menus or of the tutorial, and has finished sliding in.</summary>
    public static bool Shows(string screenId) => new[] { ScreenController.MenuInstance, ScreenController.TutorialInstance }
        .Any(controller => controller is { IsBusy: false } && controller.GetCurrentScreenId() == screenId);
}
