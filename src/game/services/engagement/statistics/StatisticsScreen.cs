/*
 * Builds its cards anew on each showing and discards them on each hiding, so the figures are
 * current again when the player returns from an upgrade. OnShow and OnHide also switch the scene
 * object on and off, and statisticsCards remembers what has to be discarded.
 */
namespace quorvel.ui;

/// <summary>A card for each open hall, the newest first. It steps aside while an upgrade sheet lies on it.</summary>
public sealed class StatisticsScreen : PlainScreen<StatisticsScreen.Config>
{
    private readonly List<StatisticsCard> statisticsCards = [];

    public required ITemplate<StatisticsCard> StatisticsCardPrefab { get; init; }
    public required SceneObject Container { get; init; }

    public override void OnShow(bool firstTime)
    {
        Object.SetActive(true);
        base.OnShow(firstTime);
        BuildCards(Runtime.Require<TownContext>());
    }

    public override void OnHide(bool lastTime)
    {
        base.OnHide(lastTime);
        Object.SetActive(false);
        statisticsCards.ForEach(card => card.Discard());
        statisticsCards.Clear();
    }

    private void BuildCards(TownContext town)
    {
        // One capacity for the whole casino, worked out once and shared by the income of each
        // card.
        var capacity = town.CasinoStats.GetCasinoCapacity(BoostManager.Config.Default);
        // Enumerable.Reverse yields a reversed sequence and leaves the shared FloorList in its own
        // order.
        foreach (var area in Enumerable.Reverse(Lifecycle.Config.FloorList))
        {
            // Skips halls that have no record as well as those still at level 0.
            if (PlayerTown.Record.GetPlayArea(area.PlayAreaId) is { Level: > 0 } record)
            {
                var stats = town.CasinoStats.GetPlayAreaStats(area.PlayAreaId, BoostManager.Config.Default);
                var card = StatisticsCardPrefab.Instantiate(Container);
                card.Show(area, record, stats.GetIncomePerMinute(capacity));
                card.SearchButton.Clicked += _ => town.OpenUpgradeScreen(area);
                statisticsCards.Add(card);
            }
        }
    }

    public sealed class Config : ScreenConfig;
}
