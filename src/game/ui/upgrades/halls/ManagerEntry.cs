/*
 * Shows one hall in one of four states and keeps its buy button in step with the player's cash.
 * SetPlayArea fills in the texts and the price, then SetUnlockable chooses which widgets are
 * visible. After that each update compares the price with the balance again, as cash can change
 * while the list is open.
 */
namespace quorvel.ui;

/// <summary>A hall in the list of halls: its price, or the reason why it cannot be bought.</summary>
public sealed class ManagerEntry : Component
{
    private double cost;

    /// <summary>
    /// CityUnlocked marks a hall that needs a later city than the player's, and PreviousFloor one
    /// whose predecessor has not been bought.
    /// </summary>
    public enum DisabledReason { None, PreviousFloor, CityUnlocked, Bought }

    public required StatefulButton UpgradeButton { get; init; }
    public required LocalizableText CostText { get; init; }
    public required LocalizableText TitleText { get; init; }
    public required LocalizableText DescText { get; init; }
    public required LocalizableText ErrorRequirePreviousFloor { get; init; }
    public required LocalizableText ErrorRequireNextCity { get; init; }
    public required Image Icon { get; init; }
    public required Widget Checkmark { get; init; }

    /// <summary>Holds the button and the check mark.</summary>
    public required Widget RightLayout { get; init; }

    /// <summary>Stands in for <see cref="RightLayout"/> while the hall is out of reach.</summary>
    public required Widget Padlock { get; init; }

    public DisabledReason LockedReason { get; private set; }

    public void SetPlayArea(PlayAreaConfig area)
    {
        (TitleText.Text, DescText.Text, Icon.Sprite) = (area.PlayAreaName, area.PlayAreaDesc, area.Icon);
        cost = area.Balancing.UnlockCost;
        CostText.SetText(NumberFormatUtil.DoubleToFormatedString(cost, true, true));
    }

    public void SetUnlockable(DisabledReason reason)
    {
        LockedReason = reason;
        // A bought hall counts as in reach, because the check mark sits in the same layout as the
        // button.
        var isInReach = reason is DisabledReason.None or DisabledReason.Bought;
        DescText.Object.SetActive(isInReach);
        (RightLayout.Visible, Padlock.Visible) = (isInReach, !isInReach);
        ErrorRequirePreviousFloor.Object.SetActive(reason == DisabledReason.PreviousFloor);
        ErrorRequireNextCity.Object.SetActive(reason == DisabledReason.CityUnlocked);
        UpgradeButton.Visible = reason == DisabledReason.None;
        Checkmark.Visible = reason == DisabledReason.Bought;
        UpdateButtonState();
    }

    protected override void OnUpdate() => UpdateButtonState();

    /// <summary>
    /// The exact price is enough: a hall that costs 500 can be bought with 500 in cash.
    /// </summary>
    private void UpdateButtonState() =>
        UpgradeButton.SetState(LockedReason == DisabledReason.None && cost <= CashCurrencyManager.Instance.Amount);
}
