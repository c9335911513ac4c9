/*
 * Builds a row for each hall on the first show and works out once whether it can be bought. A
 * purchase stores the hall at level 0, takes the cash, announces the new floor and has the town
 * reloaded. When the reload calls back, this screen closes, the unlock screen opens and the camera
 * pans to the hall.
 */
using static quorvel.ui.ManagerEntry;

namespace quorvel.ui;

/// <summary>Lists every hall, and sells the first level of the next one.</summary>
public sealed class ManagerScreen : PlainScreen<ManagerScreen.Config>
{
    /// <summary>
    /// Set by the first successful purchase and never cleared, so one instance of the screen sells
    /// one hall at most.
    /// </summary>
    private bool lockScreen;

    public required SceneObject Container { get; init; }
    public required ITemplate<ManagerEntry> ManagerEntry { get; init; }

    public override void OnShow(bool firstTime)
    {
        base.OnShow(firstTime);
        if (!firstTime)
        {
            return;
        }

        // The list must be in the order of unlocking, since each hall is judged by the one before
        // it. The first has no predecessor, which IsBought treats as not bought.
        PlayAreaConfig? previous = null;
        foreach (var area in Configuration.AllPlayAreas)
        {
            AddRow(area, ReasonFor(area, previous));
            previous = area;
        }
    }

    private static bool IsBought(PlayAreaConfig? area) =>
        area is not null && PlayerTown.Record.GetPlayArea(area.PlayAreaId).Level != 0;

    /// <summary>
    /// The order of the tests decides which reason is shown. In city 2, a hall that needs city 3
    /// reports CityUnlocked even if the hall before it is bought.
    /// </summary>
    private static DisabledReason ReasonFor(PlayAreaConfig area, PlayAreaConfig? previous) =>
        IsBought(area) ? DisabledReason.Bought
        : area.Balancing.UnlockAscensionLevel > PlayerTown.City ? DisabledReason.CityUnlocked
        : IsBought(previous) ? DisabledReason.None
        : DisabledReason.PreviousFloor;

    private void AddRow(PlayAreaConfig area, DisabledReason reason)
    {
        var row = ManagerEntry.Instantiate(Container);
        row.UpgradeButton.OverrideInterfaceId(area.PlayAreaId);
        row.UpgradeButton.Clicked += _ => Buy(area);
        row.SetPlayArea(area);
        // Must follow SetPlayArea, because it compares the price stored there with the player's
        // cash.
        row.SetUnlockable(reason);
        if (reason == DisabledReason.None)
        {
            ScrollView.Reveal(row.UpgradeButton);
        }
    }

    private void Buy(PlayAreaConfig area)
    {
        var (cash, cost) = (CashCurrencyManager.Instance, area.Balancing.UnlockCost);
        var unlock = new UpgradePlayAreaTransaction_v3(area.PlayAreaId, 0, TownPlayArea.UpgradeType.Level);
        unlock.AddUpgrade(cost, cash.Amount - cost);
        // The lock is tested first, so a second click while the town reloads submits nothing.
        if (lockScreen || !TransactionDBManager.Instance.ApplyTransaction(unlock))
        {
            return;
        }

        cash.Reduce(cost);
        lockScreen = true;
        GlobalEventBus.Instance.Notify(new NewFloorMessage(area.PlayAreaId));
        var town = Runtime.Require<TownContext>();
        town.LoadCasino(() =>
        {
            OnDefaultCloseAction();
            town.OpenUnlockAreaScreen(area);
            AreaManager.Instance?.PanToArea(area.PlayAreaId);
        });

        // Customers head for the new hall from this frame on.
        town.NavMeshGenerator.ForceGenerateNow();
    }

    public sealed class Config : ScreenConfig
    {
        public required IReadOnlyList<PlayAreaConfig> AllPlayAreas { get; init; }
    }
}
