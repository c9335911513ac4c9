/*
 * Keeps one selected campaign and redraws what depends on it. SelectBoost writes the texts that
 * change only with the choice, while ShowState runs on every update for cost, cash and remaining
 * time, which change by themselves. The purchase goes to the MarketingContext from the
 * configuration, which checks cash and running time itself; the button's state here is only
 * display.
 */
namespace quorvel.game;

/// <summary>Picks one of the campaigns and buys it. While one runs, the choice stays on it.</summary>
public sealed class MarketingScreen : PlainScreen<MarketingScreen.Config>
{
    private GlobalBoostType selected;
    /// <summary>
    /// Null until the first cost is written, so the first comparison always differs and fills the
    /// text.
    /// </summary>
    private double? shownCost;
    private ShownSeconds shownTime;

    public required IReadOnlyList<Campaign> Campaigns { get; init; }
    public required StatefulButton PurchaseButton { get; init; }
    public required Widget ActiveCampaign { get; init; }
    public required Slider Slider { get; init; }
    public required LocalizableText SliderText { get; init; }
    public required LocalizableText HeaderText { get; init; }
    public required LocalizableText CostText { get; init; }
    public required LocalizableText DurationText { get; init; }
    public required LocalizableText BoostText { get; init; }

    private static bool IsCampaignRunning => MarketingContext.Running != GlobalBoostType.Unknown;
    private MarketingContext Context => Configuration.Context;

    public override void OnShow(bool firstTime)
    {
        base.OnShow(firstTime);
        // The handlers are added on the first showing only; adding them again would make one click
        // act twice.
        if (!firstTime)
        {
            return;
        }

        foreach (var campaign in Campaigns)
        {
            // While a campaign runs, a click selects the current choice again, so the texts and
            // the slider keep describing the campaign that was bought.
            campaign.Button.Clicked += _ => SelectBoost(IsCampaignRunning ? selected : campaign.Type);
        }

        PurchaseButton.Clicked += _ => Context.PurchaseCampaign(selected);
        SelectBoost(IsCampaignRunning ? MarketingContext.Running : GlobalBoostType.Marketing_1);
    }

    protected override void OnUpdate() => ShowState();

    private void SelectBoost(GlobalBoostType type)
    {
        selected = type;
        foreach (var campaign in Campaigns)
        {
            // True enables a button, so all but the chosen campaign can be clicked.
            campaign.Button.SetState(campaign.Type != type);
        }

        // Throws if no entry has this type, so Campaigns must contain Marketing_1 and each type
        // that can be running when the screen opens.
        HeaderText.Text = Campaigns.First(campaign => campaign.Type == type).Name;
        DurationText.SetText(TimeFormatUtil.TimespanToExactLongFormattedString(MarketingContext.Balancing.GetDuration(type)));
        BoostText.SetText((int)Math.Round(Context.GetMarketingAbsolutBonus(type)));
        ShowState();
    }

    private void ShowState()
    {
        var (remaining, cost) = (MarketingContext.Remaining, Context.GetMarketingCost(selected));
        ActiveCampaign.Visible = IsCampaignRunning;
        PurchaseButton.Visible = !IsCampaignRunning;
        PurchaseButton.SetState(cost <= CashCurrencyManager.Instance.Amount);
        if (shownTime.Changes(remaining))
        {
            // The share of time left: 15 minutes of a 60-minute campaign give 0.75, and no
            // campaign gives 0.
            Slider.Value = (float)(remaining / MarketingContext.Balancing.GetDuration(selected));
            SliderText.SetText(TimeFormatUtil.TimespanToShortFormattedString(remaining));
        }

        // The cost follows the town's income and is computed on each update, but it is formatted
        // only when the number differs.
        if (shownCost != cost)
        {
            shownCost = cost;
            CostText.SetText(NumberFormatUtil.DoubleToFormatedString(cost, true, true));
        }
    }

    /// <param name="Button">Disabled while its campaign is the chosen one.</param>
    public sealed record Campaign(GlobalBoostType Type, StatefulButton Button, LocalizableTextProperty Name);

    public sealed class Config : ScreenConfig
    {
        public required MarketingContext Context { get; init; }
    }
}
