namespace quorvel.ui;

/// <summary>Tells what the chosen decoration does and sells its next level. The screen has one for each currency.</summary>
public sealed class DecorationTitleCard : Component
{
    private HallDecoration? shown;

    /// <summary>Raised by every press of the button, also when the price is out of reach.</summary>
    public event Action? Upgrade;

    public required LocalizableText HeaderText { get; init; }
    public required LocalizableText EffectText { get; init; }
    public required Image EffectIcon { get; init; }
    public required LocalizableText CostText { get; init; }
    public required LocalizableText ValueText { get; init; }
    public required LocalizableText CurrentRevenueText { get; init; }
    public required LocalizableText UnlockText { get; init; }
    public required LocalizableText UpgradeText { get; init; }
    public required StatefulButton UpgradeButton { get; init; }
    public required Widget UpgradeCheckmark { get; init; }

    public void SetInfo(HallDecoration decoration)
    {
        shown = decoration;
        var effect = Lifecycle.Config.DecorationMainConfig.GetBoostConfig(decoration.Category.Balancing.BoostEffectType);
        HeaderText.Text = decoration.Category.DecorationName;
        (EffectText.Text, EffectIcon.Sprite) = (effect?.Loca ?? LocalizableTextProperty.Empty, effect?.Sprite);
        ValueText.SetText(Describe(decoration));
        CurrentRevenueText.SetText(NumberFormatUtil.DoubleToFormatedString(IncomeOf(decoration.AreaId), true, true));

        CostText.SetText(NumberFormatUtil.DoubleToFormatedString(decoration.NextPrice));
        UnlockText.Object.SetActive(decoration.Level == 0);
        UpgradeText.Object.SetActive(decoration.Level > 0);
        (UpgradeButton.Visible, UpgradeCheckmark.Visible) = (!decoration.IsMaxed, decoration.IsMaxed);
        UpgradeButton.SetState(decoration.CanAfford);
    }

    protected override void OnCreate()
    {
        UpgradeButton.Clicked += _ => Upgrade?.Invoke();
        UpgradeButton.DisabledClicked += _ => Upgrade?.Invoke();
    }

    protected override void OnUpdate() => UpgradeButton.SetState(shown is { CanAfford: true });

    /// <summary>The effect now and, in green, what the next level adds.</summary>
    private static string Describe(HallDecoration decoration)
    {
        var now = decoration.PercentAt(decoration.Level);
        var step = decoration.PercentAt(decoration.Level + 1) - now;
        var sign = step > 0 ? "+" : "";
        return decoration.IsMaxed ? Percent(now) : $"{Percent(now)} <color=#4EA61B>{sign}{Percent(step)}</color>";
    }

    // Rounded first: 1.15 x 100 - 100 is a hair below 15. Adding 0 turns a negative zero into a plain one.
    private static string Percent(double value) => $"{NumberFormatUtil.DoubleToFormatedString(Math.Round(value) + 0.0)}%";

    private static double IncomeOf(string areaId)
    {
        var stats = Runtime.Require<TownContext>().CasinoStats;
        var customers = stats.GetCasinoCapacity(BoostManager.Config.Default);
        return stats.GetPlayAreaStats(areaId, BoostManager.Config.Default).GetIncomePerMinute(customers);
    }
}
