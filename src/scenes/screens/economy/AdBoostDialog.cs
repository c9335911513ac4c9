/*
 * Builds the ad boost dialog and, through AddTo, the context and HUD button that belong to it. The
 * context comes first because the button holds a reference to it; the context in turn carries the
 * dialog's template and the boost type the caller chose. AddTo returns the context, so the caller
 * can pass it on.
 */
using static quorvel.scenes.Kit;

namespace quorvel.scenes;

/// <summary>The screen of the ad boost, and its button on the HUD.</summary>
public static class AdBoostDialog
{
    public static Template<AdBoostScreen> Template { get; } = Dialog("adBoost", "adBoost.title", box =>
    {
        box.HeaderIcon("boost");
        box.Add(
            Hero("double", 120),
            Text("adBoost.desc").As(out var desc).Margin(new Edges(Theme.Step, 0)),
            Card(
                Row(Icon("clock", 32), Small("adBoost.left").Left().Grow(), Small("adBoost.most").As(out var most)),
                Bar(Theme.Ad, Value(TextStyle.Body.Outlined.OneLine).As(out var time), 44).As(out var bar)),
            ShopKit.NoAdsBanner());
        // The stated maximum is formatted from SliderSpan, the screen's own constant, so the text
        // follows if that span changes. It is set once, when the dialog is built.
        most.SetText(TimeFormatUtil.TimespanToExactLongFormattedString(AdBoostScreen.SliderSpan));
        return new AdBoostScreen
        {
            ScreenId = box.Id,
            VideoAdButton = box.AddBelow(VideoAd("adBoost.watch", "adBoost")),
            Slider = bar,
            SliderText = time,
            DescText = desc,
            GrantFx = UiEffects.Celebration,
        };
    });

    /// <summary>Gives a town its ad boost, with the button as the last of the HUD's actions.</summary>
    public static AdBoostContext AddTo(HudFrame hud, GlobalBoostType type)
    {
        var context = hud.Context.Object.Child("Ad boost").Add(new AdBoostContext
        {
            AdBoostType = type,
            AdBoostScreen = Template,
            BoostFinishedNotification = new() { Title = new("adBoost.ended.title"), Text = new("adBoost.ended.text") },
        });
        var style = TextStyle.Small.Outlined.OneLine;
        // The call to action and the remaining time share one place in the caption. The time
        // starts hidden, so the button first shows the call; both go to AdBoostButton below.
        var caption = Stack(Text("hud.adBoost", style).As(out var call), Value(style.In(Theme.Gold)).As(out var time).Hidden());
        var button = HudButton("hud.adBoost", Icon("boost", 56), caption, Tone.Ad).With(Badge().As(out var badge));
        hud.Actions.With(
            new AdBoostButton { Context = context, Button = button, Duration = time, BoostText = call, Exclamation = badge }
                .Driving(button));
        return context;
    }
}
