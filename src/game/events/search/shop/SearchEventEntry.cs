/*
 * Shows one boost in the shop and reports clicks on it; the buying happens in whoever listens to
 * its two click events. SetBoost comes first and fills what stays the same for that boost, and
 * until then the update methods return without drawing. UpdateText redraws what depends on levels
 * and on the balance, and the screen calls it whenever the balance changes. OnUpdate handles what
 * time alone can change: the remaining duration and whether another activation is still worth
 * selling.
 */
namespace quorvel.game.events;

/// <summary>One boost's row in the search event's shop.</summary>
public sealed class SearchEventEntry : Component
{
    // A purchase must add more than this.
    private static readonly TimeSpan LeastExtension = TimeSpan.FromMinutes(1);

    /// <summary>
    /// The longest time a boost may have left. It scales the slider and also decides when
    /// ActivateButton stops selling.
    /// </summary>
    private TimeSpan maxDuration;
    private ShownSeconds shownTime;

    public required Image Icon { get; init; }
    public required LocalizableText HeaderText { get; init; }
    public required LocalizableText DescText { get; init; }
    public required StatefulButton ActivateButton { get; init; }
    public required LocalizableText ActivateCostText { get; init; }
    public required Image ActivationBg { get; init; }
    public required Color DisabledColor { get; init; }
    public required LocalizableText RequireLevelText { get; init; }

    /// <summary>Holds the slider and its two texts.</summary>
    public required Widget TimeBar { get; init; }
    public required Slider Slider { get; init; }
    public required LocalizableText DurationText { get; init; }
    public required LocalizableText MaxDurationText { get; init; }

    public required Widget UpgradeContentTransform { get; init; }
    public required StatefulButton UpgradeButton { get; init; }
    public required LocalizableText UpgradeCostText { get; init; }
    public required LocalizableText UpgradeDescText { get; init; }

    public event Action<SearchEventBoost>? ActivateClicked;
    public event Action<SearchEventBoost>? UpgradeClicked;

    public SearchEventBoost? Boost { get; private set; }

    /// <summary>Where the cash of an instant-cash purchase flies from.</summary>
    public Widget ActivateTransform => ActivateButton;

    /// <summary>
    /// Leaves the level-dependent texts and the buttons untouched, so an UpdateText has to follow
    /// before the row is right.
    /// </summary>
    public void SetBoost(SearchEventBoost boost, TimeSpan longest)
    {
        (Boost, maxDuration) = (boost, longest);
        (Icon.Sprite, HeaderText.Text, DescText.Text) = (boost.Icon, boost.Header, boost.Desc);
        ActivateCostText.SetText(boost.Balancing.Cost);
        RequireLevelText.SetText(boost.Balancing.RequiredStorageLevel);
        MaxDurationText.SetText(TimeFormatUtil.TimespanToExactLongFormattedString(longest));
        // In seconds, as is the value that OnUpdate sets, so a full bar means the longest
        // duration.
        Slider.MaxValue = (float)longest.TotalSeconds;
    }

    public void UpdateText()
    {
        if (Boost is not { Balancing: var balancing, Level: var level, IsUnlocked: var isUnlocked } boost)
        {
            return;
        }

        // Instant cash turns its factor into a length of time: a factor of 29.6 is rounded to 30
        // minutes of income. A timed boost shows a percentage instead, with the time that one
        // purchase adds as the second argument.
        DescText.SetText(
            boost.IsInstantCash
                ? TimeFormatUtil.TimespanToExactLongFormattedString(TimeSpan.FromMinutes(Math.Round(balancing.GetBoostFactor(level))))
                : Strength(boost, level),
            TimeFormatUtil.TimespanToExactLongFormattedString(balancing.DurationIncrease));
        RequireLevelText.Object.SetActive(!isUnlocked);
        TimeBar.Visible = isUnlocked && !boost.IsInstantCash;
        ActivationBg.Color = isUnlocked ? Color.White : DisabledColor;

        // Computed at the highest level too, where the upgrade part is merely hidden, so the cost
        // and factor functions are also asked for MaxLevel + 1.
        var price = balancing.GetUpgradeCost(level + 1);
        UpgradeContentTransform.Visible = isUnlocked && level < balancing.MaxLevel;
        UpgradeDescText.SetText(Strength(boost, level), Strength(boost, level + 1));
        UpgradeCostText.SetText(price);
        UpgradeButton.SetState(SearchEvent.Wallet.FoundObjects >= price);
        // Brings the activation button in line with the new balance and storage level at once, not
        // only at the next update.
        OnUpdate();
    }

    protected override void OnCreate()
    {
        ActivateButton.Clicked += _ => OnActivate();
        UpgradeButton.Clicked += _ => OnUpgrade();
    }

    protected override void OnUpdate()
    {
        if (Boost is null)
        {
            return;
        }

        var remaining = TimedBoosts.Remaining(Boost.BoostType);
        var isAffordable = SearchEvent.Wallet.FoundObjects >= Boost.Balancing.Cost;
        // A purchase is capped at the longest duration, so near the cap it would add almost
        // nothing. With a cap of 8 hours, the button is off at 7:59:00 remaining and on again at
        // 7:58:59.
        ActivateButton.SetState(Boost.IsUnlocked && isAffordable && remaining < maxDuration - LeastExtension);
        // The texts are rebuilt only when the shown time changes; the button above is checked at
        // every update because the balance can move in between.
        if (shownTime.Changes(remaining))
        {
            Slider.Value = (float)remaining.TotalSeconds;
            DurationText.SetText(TimeFormatUtil.TimespanToShortFormattedString(remaining, metricCount: 2));
        }
    }

    private void OnActivate()
    {
        if (Boost is { } boost)
        {
            ActivateClicked?.Invoke(boost);
            // The handlers have finished by now, so the row shows the outcome whether or not the
            // purchase went through.
            UpdateText();
        }
    }

    private void OnUpgrade()
    {
        if (Boost is { } boost)
        {
            // No redraw is needed here: a successful upgrade reloads the balance, and that event
            // makes the screen update its rows.
            UpgradeClicked?.Invoke(boost);
        }
    }

    /// <summary>The minutes that instant cash pays, or by how much a timed boost differs from no boost.</summary>
    private static string Strength(SearchEventBoost boost, int level)
    {
        var factor = boost.Balancing.GetBoostFactor(level);
        // A factor is measured against 1, in either direction: 1.5 gives 50% and 0.8 gives 20%.
        // The sign is dropped, so the wording around it has to say whether it is more or less.
        return boost.IsInstantCash
            ? NumberFormatUtil.DoubleToFormatedString(factor)
            : $"{Math.Round(Math.Abs(factor - 1) * 100)}%";
    }
}
