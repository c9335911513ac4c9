/*
 * Draws a countdown panel over the game and reports how it finished through one event. The
 * template builds the controls and hands them to the component, which connects them in OnCreate
 * and counts down in OnUpdate. The countdown, the close button, the back button and a scene unload
 * all lead to End, which reports true only for the countdown.
 */
using static quorvel.scenes.Kit;

namespace quorvel.host;

/// <summary>What the desktop shows in place of an ad. It covers the game until it ends or is closed.</summary>
public sealed class PlaceholderAd : Component
{
    public const float Seconds = 5;

    private float remaining = Seconds;

    /// <summary>Raised once; true when the countdown ran out.</summary>
    public event Action<bool>? Ended;

    public static Template<PlaceholderAd> Template { get; } = new("placeholder ad", root =>
    {
        var backdrop = new PanelSprite(Theme.Shade(Theme.Ad, 0.45f), 0) { BottomFill = Theme.Ink };
        var countdown = Text("ad.placeholder.countdown", TextStyle.Body.Outlined.OneLine);
        var notice = Column(
            Tag("ad.placeholder.label", Theme.Alert),
            Stack(Hero("ad", 144), ClickArea("ad.picture").As(out var picture)),
            Text("ad.placeholder.title", TextStyle.Title.Outlined),
            Text("ad.placeholder.message", TextStyle.Body.Outlined),
            Bar(Theme.Gold, countdown, 44).As(out var bar),
            Button("ad.close", "ad.placeholder.close", Tone.Quiet).IgnoringTutorial().Aligned(Align.Center).As(out var close));
        ScreenLayers.NewCanvas(root, CanvasLayer.Overlay).With(
            new Image { Sprite = backdrop, BlocksPointer = true, Margin = -Theme.Step },
            notice.Gap(3 * Theme.Step).Aligned(Align.Stretch).AtMost(460).Margin(3 * Theme.Step));
        return new PlaceholderAd { Picture = picture, Countdown = countdown, Progress = bar, CloseButton = close };
    });

    public required SimpleButton Picture { get; init; }
    public required LocalizableText Countdown { get; init; }
    public required Slider Progress { get; init; }
    public required StatefulButton CloseButton { get; init; }

    protected override void OnCreate()
    {
        CloseButton.Clicked += _ => CloseEarly();
        BackButtonStack.Instance.AddCallback(CloseEarly);
        Scenes.Unloading += CloseEarly;
        ShowProgress();
    }

    protected override void OnUpdate()
    {
        remaining -= Time.Delta;
        ShowProgress();
        if (remaining <= 0)
        {
            End(watched: true);
        }
    }

    protected override void OnDestroy()
    {
        // Both registrations are held outside this component, so they are undone here; otherwise a
        // later back press or scene unload would still call CloseEarly on a destroyed ad.
        BackButtonStack.Instance.RemoveCallback(CloseEarly);
        Scenes.Unloading -= CloseEarly;
    }

    private void ShowProgress()
    {
        // Rounded up, so that 4.2 seconds left reads as 5, and zero appears only once the time is
        // up.
        Countdown.SetText(TimeFormatUtil.TimespanToTrimmedFormattedString(TimeSpan.FromSeconds(MathF.Ceiling(remaining))));
        // With 2 of the 5 seconds left the bar stands at 1 - 2 / 5 = 0.6.
        Progress.Value = 1 - remaining / Seconds;
    }

    private void CloseEarly() => End(watched: false);

    private void End(bool watched)
    {
        Object.Destroy();
        (var ended, Ended) = (Ended, null);
        // Ended was emptied before this call, so a second End, such as a close in the same frame
        // as the last tick, reports nothing.
        ended?.Invoke(watched);
    }
}
