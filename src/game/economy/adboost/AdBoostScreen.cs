/*
 * Shows the remaining boost on a bar and lets the player add to it through the video ad button.
 * Each update reads the time from the context, decides whether one more ad may be taken, and
 * redraws the bar and text when the shown value changes. Grant only extends the stored boost; the
 * bar follows on a later update.
 */
namespace quorvel.game;

/// <summary>Starts or extends the income boost, one ad at a time.</summary>
public sealed class AdBoostScreen : PlainScreen<AdBoostScreen.Config>
{
    /// <summary>What the bar spans, whatever the configured maximum is.</summary>
    public static readonly TimeSpan SliderSpan = TimeSpan.FromHours(6);

    /// <summary>
    /// The room that must be left below the maximum for the button to stay enabled.
    /// </summary>
    private static readonly TimeSpan LeastGain = TimeSpan.FromMinutes(1);

    private ShownSeconds shown;

    public required VideoAdButton VideoAdButton { get; init; }
    public required Slider Slider { get; init; }
    public required LocalizableText SliderText { get; init; }
    public required LocalizableText DescText { get; init; }
    public required ITemplate<ButtonFX> GrantFx { get; init; }

    private static TimeSpan OneGrant => Lifecycle.GlobalBalancing.AdBoostDuration;

    public override void OnShow(bool firstTime)
    {
        base.OnShow(firstTime);
        // Once per screen: a second pass would subscribe Grant again and pay twice for one ad.
        if (firstTime)
        {
            DescText.SetText(TimeFormatUtil.TimespanToExactLongFormattedString(OneGrant));
            VideoAdButton.OnShow();
            VideoAdButton.OnAdResult += Grant;
            // In seconds, like Slider.Value: six hours make 21600.
            Slider.MaxValue = (float)SliderSpan.TotalSeconds;
            ShowRemaining();
        }
    }

    public override void OnHide(bool lastTime)
    {
        base.OnHide(lastTime);
        if (lastTime)
        {
            VideoAdButton.OnHide();
        }
    }

    protected override void OnUpdate() => ShowRemaining();

    private void Grant(VideoAdButton.Result result)
    {
        // Pays the same for both results, an ad watched or an owner of the no-ads boost.
        TimedBoosts.StartOrExtend(Configuration.Context.AdBoostType, OneGrant, Configuration.DoubleIncomeMax);
        FXLayerManager.Instance?.PlayButtonFx(GrantFx, Slider.ScreenPosition);
    }

    private void ShowRemaining()
    {
        var remaining = Configuration.Context.Remaining;
        // With a maximum of 4 hours the button works up to 3:59:00 remaining; above that an ad
        // would gain less than a minute.
        VideoAdButton.OverrideState(remaining <= Configuration.DoubleIncomeMax - LeastGain);
        if (shown.Changes(remaining))
        {
            Slider.Value = (int)remaining.TotalSeconds;
            SliderText.SetText(TimeFormatUtil.TimespanToShortFormattedString(remaining));
        }
    }

    public sealed class Config : ScreenConfig
    {
        public required AdBoostContext Context { get; init; }

        /// <summary>The most time that can pile up.</summary>
        public required TimeSpan DoubleIncomeMax { get; init; }
    }
}
