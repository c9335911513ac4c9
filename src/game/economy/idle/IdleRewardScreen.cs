/*
 * Collects the player's choice about an offline reward and hands it back through the closed
 * callback, without crediting anything itself. The first show fills the texts and attaches the
 * handlers; a double or triple goes through Choose, which records the result, changes the shown
 * income and removes the offers, and closing then reports that result. A return from the store
 * after a tap on hiring reports Refresh instead, which makes IdleRewardFlow calculate the reward
 * anew and offer it again.
 */
namespace quorvel.game;

/// <summary>Shows what the town earned during an absence, and offers more. It reports the choice; the opener pays.</summary>
public sealed class IdleRewardScreen : CloseableScreen<IdleRewardScreen.Config>
{
    /// <summary>
    /// Stays None until Choose runs, so closing an untouched screen reports None, which
    /// IdleRewardFlow pays at the plain factor.
    /// </summary>
    private ScreenResult screenResult;
    private bool refreshFlag;

    public enum ScreenResult
    {
        None,
        Doubled,
        Tripled,

        /// <summary>The player may have hired the manager: work the reward out again.</summary>
        Refresh,
    }

    public required LocalizableText IncomeText { get; init; }
    public required LocalizableText ActuallyPaidDuration { get; init; }
    public required LocalizableText DurationExceededText { get; init; }

    /// <summary>Holds the offers to double and to triple.</summary>
    public required Widget ActionPanel { get; init; }
    public required VideoAdButton DoubleRewardButton { get; init; }
    public required Widget DoubleRewardInfo { get; init; }
    public required StatefulButton TripleRewardButton { get; init; }
    public required LocalizableText TripleCostText { get; init; }
    public required Widget TripledRewardInfo { get; init; }
    public required Widget ManagerCard { get; init; }
    public required Widget HiredCard { get; init; }
    public required StatefulButton HireManager { get; init; }
    public required LocalizableText ManagerDuration { get; init; }

    private static int TripleCost => Lifecycle.GlobalBalancing.TrippleOfflineCashChipCost;
    private static bool CanTriple => TransactionDBManager.Instance.Inventory.Currencies.GoldChips >= TripleCost;

    public override void OnShow(bool firstTime)
    {
        base.OnShow(firstTime);
        // ShowOffers attaches handlers, so it must run once for each opening; a second run would
        // make a click count twice.
        if (firstTime)
        {
            HudContext.Instance?.SetInfoLayerVisible(false);
            ShowReward();
            ShowOffers();
        }
        else if (refreshFlag)
        {
            // Reached when the screen is shown again after a tap on hiring, whether or not
            // anything was bought.
            Configuration.CallClosedCallback(ScreenResult.Refresh);
        }
    }

    public override void OnHide(bool lastTime)
    {
        base.OnHide(lastTime);
        if (lastTime)
        {
            HudContext.Instance?.SetInfoLayerVisible(true);
            DoubleRewardButton.OnHide();
        }
    }

    /// <summary>
    /// The chips can change while the screen is open, for example in the shop.
    /// </summary>
    protected override void OnUpdate() => TripleRewardButton.SetState(CanTriple);

    // An untouched reward is offered again at the next start, but a choice lives only in this screen.
    protected override void OnPause(bool paused)
    {
        if (paused && screenResult != ScreenResult.None)
        {
            // The order matters: closing makes IdleRewardFlow pay and start the flight, and the
            // next call then finishes that flight.
            OnDefaultCloseAction();
            FXLayerManager.Instance?.PayClaimsInFlight();
        }
    }

    protected override void OnDefaultCloseAction() => Configuration.CallClosedCallback(screenResult);

    private static string Short(TimeSpan span) => TimeFormatUtil.TimespanToShortFormattedString(span);

    private void ShowReward()
    {
        ShowIncome(factor: 1);
        ActuallyPaidDuration.SetText(Short(Configuration.PaidDuration));
        DurationExceededText.SetText(Short(Configuration.Duration), Short(Configuration.PaidDuration));
        // An absence of 5 hours with 2 paid shows this text with both; equal spans hide it.
        DurationExceededText.Object.SetActive(Configuration.PaidDuration != Configuration.Duration);
    }

    /// <summary>
    /// Starts from the configured income each time, so 1000 tripled reads 3000. It changes the text
    /// alone.
    /// </summary>
    private void ShowIncome(int factor) =>
        IncomeText.SetText(NumberFormatUtil.DoubleToFormatedString(Configuration.Income * factor, true, true));

    private void ShowOffers()
    {
        DoubleRewardInfo.Visible = TripledRewardInfo.Visible = false;
        DoubleRewardButton.OnShow();
        DoubleRewardButton.OnAdResult += _ => Choose(ScreenResult.Doubled, factor: 2, DoubleRewardInfo);

        TripleCostText.SetText(TripleCost);
        TripleRewardButton.Clicked += OnTriple;
        // A tap without enough chips must also arrive, as OnTriple then opens the shop.
        TripleRewardButton.DisabledClicked += OnTriple;

        ManagerDuration.SetText(TimeFormatUtil.TimespanToExactLongFormattedString(Lifecycle.GlobalBalancing.MaxOfflineEarningManager));
        var hasManager = PremiumBoostManager.Instance.HasBoost(PremiumBoostType.Manager);
        // The manager does not lengthen the paid time at the race course.
        ManagerCard.Visible = HorseEventContext.Instance is null;
        (HiredCard.Visible, HireManager.Visible) = (ManagerCard.Visible && hasManager, !hasManager);
        HireManager.Clicked += OnHireManager;
    }

    private void OnTriple(StatefulButton button)
    {
        if (CanTriple)
        {
            Choose(ScreenResult.Tripled, factor: 3, TripledRewardInfo);
            // Nothing has been deducted yet: Claim does that after the screen closes, so the
            // message carries the price as a negative amount.
            GlobalEventBus.Instance.Notify(new ChipDisplay.ChipsUpdatedMessage(-TripleCost));
        }
        else
        {
            ShopScreenContext.Instance?.OpenPremiumShop();
        }
    }

    private void OnHireManager(StatefulButton button)
    {
        refreshFlag = true;
        ShopScreenContext.Instance?.OpenPermanentManager();
    }

    private void Choose(ScreenResult result, int factor, Widget info)
    {
        screenResult = result;
        ShowIncome(factor);
        (ActionPanel.Visible, info.Visible) = (false, true);

        // Hiring starts the screen anew, which would discard the choice.
        ManagerCard.Visible = HiredCard.Visible;
    }

    public sealed class Config : TypedScreenConfig<ScreenResult>
    {
        public required double Income { get; init; }

        /// <summary>The real absence.</summary>
        public required TimeSpan Duration { get; init; }

        public required TimeSpan PaidDuration { get; init; }
    }
}
