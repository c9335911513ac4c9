using CurrencyTypes = quorvel.transactions.db.InventoryCurrencies.CurrencyTypes;

namespace quorvel.ui;

/// <summary>One thing to buy: a price on a button that is enabled while the player can pay it, or a check mark.</summary>
public class UpgradeEntry : Component
{
    private bool isSetActive = true;
    private double cost;
    private CurrencyTypes type;

    public required StatefulButton UpgradeButton { get; init; }
    public required Widget Checkmark { get; init; }
    public required LocalizableText CostText { get; init; }

    /// <summary>The description lines, of which one shows at a time.</summary>
    public IReadOnlyList<LocalizableText> DescList { get; init; } = [];

    public void SetCost(double price, bool showTrailingZero = true, CurrencyTypes currency = CurrencyTypes.Cash)
    {
        (cost, type) = (price, currency);
        CostText.SetText(NumberFormatUtil.DoubleToFormatedString(price, true, showTrailingZero));
        UpdateButtonState();
    }

    /// <summary>An index outside the list hides every line.</summary>
    public void SetDesc(int idx, params ReadOnlySpan<string> texts)
    {
        for (var i = 0; i < DescList.Count; i++)
        {
            DescList[i].Object.SetActive(i == idx);
        }

        DescList.ElementAtOrDefault(idx)?.SetText(texts);
    }

    public void SetFullyUnlocked(bool unlocked) => (Checkmark.Visible, UpgradeButton.Visible) = (unlocked, !unlocked);

    /// <summary>False keeps the button disabled whatever the balance.</summary>
    public void SetActive(bool active)
    {
        isSetActive = active;
        UpdateButtonState();
    }

    protected override void OnUpdate() => UpdateButtonState();

    private void UpdateButtonState() => UpgradeButton.SetState(isSetActive && type switch
    {
        CurrencyTypes.Cash => cost <= CashCurrencyManager.Instance.Amount,
        CurrencyTypes.GoldChip => cost <= TransactionDBManager.Instance.Inventory.Currencies.GoldChips,
        CurrencyTypes.HorseEvent_Carrots => cost <= CarrotCurrencyManager.Instance.Amount,
        _ => UpgradeButton.State,
    });
}
