/*
 * Builds the dialog where a campaign is picked and bought, and the context that gives a town its
 * marketing. Four campaign buttons stand in one row above a card for the details, with the
 * purchase button and the running campaign's bar below. AddTo gives the context the dialog, the
 * HUD timer's template and the texts of the notification for a finished campaign.
 */
using static quorvel.scenes.Kit;

namespace quorvel.scenes;

/// <summary>The screen of the marketing campaigns, and the HUD's timer of the running one.</summary>
public static class MarketingDialog
{
    private static readonly Template<DurationDisplay> Timer = HudFrame.BoostTimer("timer.marketing", "marketing");

    public static Template<MarketingScreen> Template { get; } = Dialog("marketing", "marketing.title", box =>
    {
        box.HeaderIcon("marketing");
        // The array feeds both the grid and the screen. The grid takes its column count from the
        // length, so a fifth campaign would still stand in the same row.
        MarketingScreen.Campaign[] campaigns =
            [Campaign(1, "flyers"), Campaign(2, "radio"), Campaign(3, "tv"), Campaign(4, "star")];
        var figure = TextStyle.Heading.In(Theme.Gain);
        box.Add(
            Text("marketing.desc", TextStyle.Body.In(Theme.Quiet)),
            Grid(campaigns.Length, [.. campaigns.Select(campaign => campaign.Button)]),
            Card(
                Value(TextStyle.Heading).As(out var header),
                Divider(),
                Figure("customers", "marketing.bonus", Text("marketing.bonus.value", figure).As(out var bonus)),
                Figure("clock", "marketing.duration", Text("marketing.duration.value", figure).As(out var duration))));
        var running = Column(
            Text("marketing.running", TextStyle.Small.In(Theme.Gain)),
            Bar(Theme.Buy, Value(TextStyle.Body.Outlined.OneLine).As(out var time), 44).As(out var bar));
        // The purchase button is added below the box before the running bar, as these initialisers
        // run in order. Both are built visible.
        return new MarketingScreen
        {
            ScreenId = box.Id,
            Campaigns = campaigns,
            PurchaseButton = box.AddBelow(PriceButton("marketing.buy", "cash", out var cost, "marketing.start")),
            ActiveCampaign = box.AddBelow(running.Gap(4)),
            Slider = bar,
            SliderText = time,
            HeaderText = header,
            CostText = cost,
            DurationText = duration,
            BoostText = bonus,
        };
    });

    public static MarketingContext AddTo(SceneObject scene) => scene.Child("marketing").Add(new MarketingContext
    {
        MarketingScreen = Template,
        DurationDisplayPrefab = Timer,
        MarketingFinishedNotification = new() { Title = new("marketing.ended.title"), Text = new("marketing.ended.text") },
    });

    /// <summary>
    /// Ties a number from 1 up to a button, a boost type and texts. Number 3 gives the id
    /// marketing.3, the texts marketing.3.short and marketing.3.name, and the type two after
    /// Marketing_1. The enum's marketing members must therefore keep consecutive values in this
    /// order.
    /// </summary>
    private static MarketingScreen.Campaign Campaign(int number, string icon)
    {
        var id = $"marketing.{number}";
        var button = CardButton(id, Icon(icon, 64), Text($"{id}.short", TextStyle.Small.OneLine.In(Theme.Ink)));
        button.DisabledSound = null;
        return new(GlobalBoostType.Marketing_1 + (number - 1), button, new LocalizableTextProperty($"{id}.name"));
    }

    private static Widget Figure(string icon, string key, LocalizableText value) =>
        Row(Icon(icon, 40), Text(key, TextStyle.Body.In(Theme.Quiet)).Left().Grow(), value);
}
