/*
 * Shows the collectibles and opens chests for keys. OnShow builds the entries anew and OnHide
 * discards them, so levels are current again after a reveal. Opening a chest rolls its rewards,
 * records them together with the price, and shows the reveal only if the transaction was applied.
 * shownKeys tells OnUpdate when the chests need a refresh, and the world's camera is off from the
 * end of FadeIn to the start of FadeOut.
 */
namespace quorvel.ui;

/// <summary>The trophy cabinet: every collectible with its level and boost, and the two chests that keys open.</summary>
public sealed class HE_CollectibleScreen : PlainScreen<HE_CollectibleScreen.Config>
{
    private readonly List<HE_CollectibleEntry> entries = [];
    /// <summary>
    /// The key count that the chests were last drawn for. Null before the first draw, which differs
    /// from any count.
    /// </summary>
    private int? shownKeys;

    public required StatefulButton InfoButton { get; init; }
    public required StatefulButton SmallChest { get; init; }
    public required StatefulButton BigChest { get; init; }
    public required LocalizableText SmallCostText { get; init; }
    public required LocalizableText BigCostText { get; init; }
    public required LocalizableText SmallFragmentText { get; init; }
    public required LocalizableText BigFragmentText { get; init; }
    public required SceneObject EntryContainer { get; init; }
    public required ITemplate<HE_CollectibleEntry> EntryPrefab { get; init; }
    public required ITemplate<HE_CollectibleRewardScreen> RewardScreen { get; init; }
    public required ITemplate<CollectibleChanceInfoScreen> CollectibleChanceScreen { get; init; }

    /// <summary>Hidden while a chest's reveal lies over it.</summary>
    public required Widget Cabinet { get; init; }

    private static HorseEventCollectablesConfig Collectibles => HorseEvent.Config.CollectableConfig;

    public override void OnShow(bool firstTime)
    {
        base.OnShow(firstTime);
        if (firstTime)
        {
            // The costs in shards are constants, and the handlers must be added just once: a
            // second subscription would open two chests with one tap.
            SmallFragmentText.SetText(HorseEventCollectablesConfig.SmallChestShards);
            BigFragmentText.SetText(HorseEventCollectablesConfig.BigChestShards);
            SmallChest.Clicked += _ => OnOpenChest();
            BigChest.Clicked += _ => OnOpenChestBig();
            SmallChest.DisabledClicked += OnLockedChest;
            BigChest.DisabledClicked += OnLockedChest;
            InfoButton.Clicked += _ => Menus.Open(CollectibleChanceScreen, new CollectibleChanceInfoScreen.Config());
        }

        Cabinet.Visible = true;
        foreach (var collectible in Collectibles.Collectables)
        {
            entries.Add(EntryPrefab.Instantiate(EntryContainer));
            entries[^1].OnShow(collectible);
        }

        UpdateChests();
    }

    public override void OnHide(bool lastTime)
    {
        base.OnHide(lastTime);
        // Also runs when the reveal covers this screen; OnShow turns the cabinet on again.
        Cabinet.Visible = false;
        foreach (var entry in entries)
        {
            entry.OnHide();
            entry.Discard();
        }

        entries.Clear();
    }

    // The backdrop hides the whole course, but not while it fades.
    public override void FadeIn(Action callback) => base.FadeIn(() =>
    {
        // Not before the fade has ended, as the course still shows through until then.
        SetWorldDrawn(false);
        callback();
    });

    public override void FadeOut(Action callback)
    {
        // Switched on before the fade starts, or the backdrop would fade out over an undrawn
        // course.
        SetWorldDrawn(true);
        base.FadeOut(callback);
    }

    protected override void OnUpdate()
    {
        // Keys can change while the screen is open, for instance through a purchase in the shop.
        if (shownKeys != HorseEvent.Record.GetKeys())
        {
            UpdateChests();
        }
    }

    private static void SetWorldDrawn(bool drawn) => AreaManager.Instance?.TowerCamera.Camera.Enabled = drawn;

    // The keys are at the bottom of the shop.
    private static void OnLockedChest(StatefulButton chest) => HorseEvent.Context.OpenHorseEventShop(scrollPercentage: 0);

    private void UpdateChests()
    {
        var keys = HorseEvent.Record.GetKeys();
        // Once all collectibles are full, both chests stay locked however many keys there are.
        var hasRoom = Collectibles.NotFullyUnlockedCollectables.Count > 0;
        shownKeys = keys;
        SmallCostText.SetText(keys, Collectibles.SmallChestCost);
        BigCostText.SetText(keys, Collectibles.BigChestCost);
        SmallChest.SetState(hasRoom && keys >= Collectibles.SmallChestCost);
        BigChest.SetState(hasRoom && keys >= Collectibles.BigChestCost);
    }

    /// <summary>
    /// The roll happens before the transaction, because the transaction has to carry the rewards.
    /// If it is refused, the roll is dropped and no reveal opens.
    /// </summary>
    private void OnOpenChest() => Open(Collectibles.SmallChestCost, Collectibles.Roll5ShardsChest(), isBig: false);

    private void OnOpenChestBig() => Open(Collectibles.BigChestCost, Collectibles.Roll15ShardsChest(), isBig: true);

    private void Open(int cost, List<CollectibleRewardData> rewards, bool isBig)
    {
        var opening = new HorseEventOpenCollectiblesTransaction(cost);
        opening.SetRewards(rewards);
        if (TransactionDBManager.Instance.ApplyTransaction(opening))
        {
            // The buttons' state is the only check of the price, so it must not lag.
            UpdateChests();
            // Receives the very list that was recorded, so the reveal shows exactly what was
            // stored. It must open after the transaction, since it derives the earlier counts from
            // the updated record.
            Menus.Open(RewardScreen, new HE_CollectibleRewardScreen.Config { Rewards = rewards, IsBigChest = isBig });
        }
    }

    public sealed class Config : ScreenConfig;
}
