/*
 * Fills one row from a city's configuration and the player's progress, and reports a click on its
 * unlock button. SetCity must run before the button means anything, as it stores the number that
 * the click carries and the cost that UpdateButton compares with the cash on each update.
 * SetHidden shows the placeholder texts instead and turns off the button and the panels.
 */
namespace quorvel.game;

/// <summary>One row of the list of cities.</summary>
public sealed class AscensionCityEntry : Component
{
    private int cityNumber = -1;
    private double costNumber;

    /// <summary>Carries the city's number. The cost must be in hand but is not deducted: all cash is replaced.</summary>
    public event Action<int>? OnUnlockClicked;

    /// <summary>What stands in for the name of a city that is not revealed yet.</summary>
    public required LocalizableTextProperty Hidden { get; init; }

    public required LocalizableTextProperty HiddenDesc { get; init; }
    public required Widget Card { get; init; }
    public required LocalizableText Name { get; init; }
    public required LocalizableText Desc { get; init; }
    public required LocalizableText Multiplier { get; init; }
    public required LocalizableText Cost { get; init; }
    public required Image Icon { get; init; }
    public required Widget Purchased { get; init; }
    public required Widget BonusPanel { get; init; }
    public required Widget CurrentPanel { get; init; }
    public required Widget SoldPanel { get; init; }
    public required Widget LockedPanel { get; init; }
    public required StatefulButton UnlockButton { get; init; }

    /// <summary>
    /// Numbers count from 0. With the player in city 2, rows 0 to 2 are purchased, the first two of
    /// them sold and the last current, and row 3 has the unlock button unless its configuration is
    /// locked.
    /// </summary>
    public void SetCity(CityConfig city, int number, bool showLockedImage, bool showMultiplier)
    {
        var (balancing, current) = (Lifecycle.Config.CityBalancing, PlayerTown.City);
        (cityNumber, costNumber) = (number, balancing.GetUnlockCost(number));
        (Name.Text, Desc.Text) = (city.CityName, city.CityDesc);
        Icon.Sprite = showLockedImage ? city.CityImageLocked : city.CityImage;
        Multiplier.SetText(NumberFormatUtil.DoubleToFormatedString(balancing.GetMultiplier(number), true, false));
        Cost.SetText(NumberFormatUtil.DoubleToFormatedString(costNumber, true, true));

        BonusPanel.Visible = showMultiplier && !city.Locked;
        UnlockButton.Visible = number == current + 1 && !city.Locked;
        Purchased.Visible = number <= current;
        CurrentPanel.Visible = number == current;
        SoldPanel.Visible = number < current;
        LockedPanel.Visible = city.Locked;
        // The id counts from 1, so city 3 gets "city4".
        UnlockButton.OverrideInterfaceId($"city{number + 1}");
        UpdateButton();
    }

    /// <summary>
    /// Leaves the multiplier, the cost and the stored numbers as they were.
    /// </summary>
    public void SetHidden(CityConfig city)
    {
        (Name.Text, Desc.Text, Icon.Sprite) = (Hidden, HiddenDesc, city.CityImageLocked);
        UnlockButton.Visible = Purchased.Visible = BonusPanel.Visible = false;
        CurrentPanel.Visible = SoldPanel.Visible = LockedPanel.Visible = false;
    }

    /// <summary>
    /// Reads the number at the click, so the handler can be attached before SetCity has run.
    /// </summary>
    protected override void OnCreate() => UnlockButton.Clicked += _ => OnUnlockClicked?.Invoke(cityNumber);

    protected override void OnUpdate() => UpdateButton();

    /// <summary>
    /// Cash equal to the cost is enough.
    /// </summary>
    private void UpdateButton() => UnlockButton.SetState(costNumber <= CashCurrencyManager.Instance.Amount);
}
