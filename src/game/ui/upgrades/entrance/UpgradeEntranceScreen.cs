/*
 * Keeps one card per cash point, in index order, plus an entry that sells the next one. Clicks go
 * to the manager, and a successful purchase redraws the texts from it. The world follows the
 * record: it is reloaded when a cash point is bought, when a batch of upgrades is applied and when
 * the sheet is hidden. Each update lets the manager apply a batch that is due and refreshes the
 * queue lengths.
 */
namespace quorvel.ui;

/// <summary>The sheet on which cash points are bought and sped up, in whichever town its manager stands for.</summary>
public sealed class UpgradeEntranceScreen : UpgradeSheet<UpgradeEntranceScreen.Config>
{
    private readonly List<UpgradeCashPointEntry> upgradeCardList = [];

    public required SceneObject Container { get; init; }
    public required UpgradeEntry BuySlotEntry { get; init; }
    public required ITemplate<UpgradeCashPointEntry> UpgradeCardPrefab { get; init; }
    public required LocalizableText PriceText { get; init; }
    public required LocalizableText CashPointText { get; init; }
    public required LocalizableText CustomerText { get; init; }
    public required Animator CustomerAnimator { get; init; }
    public required Animator CashPointAnimator { get; init; }

    private IEntranceUpgradeManager Manager => Configuration.UpgradeManager;

    public override void OnShow(bool firstTime)
    {
        base.OnShow(firstTime);
        // Handlers are attached on the first show alone, since attaching them again would make one
        // click buy twice.
        if (firstTime)
        {
            BuySlotEntry.UpgradeButton.Clicked += _ => BuyCashPoint();
            // Capacity and income are worked out from the record, so they are redrawn when a batch
            // lands and not just when a level is clicked.
            Manager.Applied += Refresh;
            UpdateInfo();
            SheetFraming.PanTo(World.Entrance.Entrance.CashPointList);
        }
    }

    public override void OnHide(bool lastTime)
    {
        base.OnHide(lastTime);
        // The base call has applied the open batch by now, so the reload sees the new levels.
        World.Entrance.Reload();
    }

    protected override void ApplyPending() => Manager.Apply();

    protected override void OnUpdate()
    {
        Manager.Update();
        for (var idx = 0; idx < upgradeCardList.Count; idx++)
        {
            upgradeCardList[idx].QueueText.SetText(CasinoStateStore.Instance.GetEntranceWaitingAreaState(idx).Count);
        }
    }

    private void BuyCashPoint()
    {
        if (Manager.BuyCashPoint())
        {
            Refresh();
            CustomerAnimator.Play(AreaInfoEntry.Jump);
            CashPointAnimator.Play(AreaInfoEntry.Jump);
            // Refresh has to run before this, because its reload brings the new cash point into
            // the world's list, where it is expected last.
            WorldFxManager.Instance?.SpawnPuffFx(World.Entrance.Entrance.CashPoints[^1].Object.Position);
        }
    }

    private void UpgradeCashPoint(int idx)
    {
        if (Manager.UpgradeCashPoint(idx))
        {
            // The level may still be in the open batch, so the world is left alone until Applied
            // calls Refresh.
            UpdateInfo();
            CustomerAnimator.Play(AreaInfoEntry.Jump);
        }
    }

    private void Refresh()
    {
        World.Entrance.Reload();
        UpdateInfo();
    }

    private void UpdateInfo()
    {
        var (count, most) = (Manager.TownEntrance.CashPointCount, Manager.Balancing.GetMaximumEntrances(PlayerTown.City));
        for (var idx = 0; idx < count; idx++)
        {
            // Cards are created on demand. Going up from 0 keeps a card's place in the list equal
            // to its cash point index, on which OnUpdate relies too.
            UpdateCard(upgradeCardList.ElementAtOrDefault(idx) ?? AddCard(idx), idx);
        }

        BuySlotEntry.SetCost(Manager.Balancing.GetUnlockCost(count + 1));
        // Runs after the cards are added, to keep the buying entry behind them: with five children
        // it moves to index 4.
        BuySlotEntry.Object.SetSiblingIndex(Container.Children.Count - 1);
        BuySlotEntry.Object.SetActive(count < most);
        PriceText.SetText(Money(Manager.GetIncomePerMinute()));
        CashPointText.SetText(count, most);
        CustomerText.SetText($"{Manager.GetCasinoCapacity():0.0}");
    }

    private UpgradeCashPointEntry AddCard(int idx)
    {
        var card = UpgradeCardPrefab.Instantiate(Container);
        // The suffix gives each card's button its own id, ending in .1 for index 0.
        card.UpgradeButton.OverrideInterfaceId($"{card.UpgradeButton.InterfaceId}.{idx + 1}");
        card.UpgradeButton.Clicked += _ => UpgradeCashPoint(idx);
        card.CashPointNumberText.SetText(idx + 1);
        upgradeCardList.Add(card);
        return card;
    }

    private void UpdateCard(UpgradeCashPointEntry card, int idx)
    {
        var level = Manager.GetCashPointLevel(idx);
        // Asked for at the highest level too, so the balancing must accept one level beyond it.
        card.SetCost(Manager.Balancing.GetUpgradeCost(idx + 1, level + 1));
        card.SetFullyUnlocked(level >= Manager.Balancing.MaxEntranceLevel);
        card.CapacityText.SetText($"{Manager.GetEntranceCapacity(idx):0.0}");
        card.LevelText.SetText(level);
    }

    public sealed class Config : ScreenConfig
    {
        public required IEntranceUpgradeManager UpgradeManager { get; init; }
    }
}
