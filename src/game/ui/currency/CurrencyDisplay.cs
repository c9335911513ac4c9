namespace quorvel.ui;

/// <summary>The cash counter, which rolls to each new balance.</summary>
public sealed class CurrencyDisplay : Component
{
    private const double GlideSeconds = 0.25;

    private DoubleEasing? cashEasing;
    private double currentCash;

    public required LocalizableText CurrencyText { get; init; }

    public void UpdateCash() =>
        cashEasing = new(currentCash, CashCurrencyManager.Instance.Amount, GlideSeconds, EasingDoubleEquations.Linear);

    protected override void OnStart()
    {
        CashCurrencyManager.Instance.CashChanged += UpdateCash;
        currentCash = CashCurrencyManager.Instance.Amount;
        UpdateCash();
    }

    protected override void OnUpdate()
    {
        if (cashEasing is null)
        {
            return;
        }

        cashEasing.Increase(Time.Delta);
        currentCash = cashEasing.Current;
        CurrencyText.SetText(NumberFormatUtil.DoubleToFormatedString(currentCash, showDecimal: true, showTrailingZeroes: true));
        if (cashEasing.EndReached)
        {
            cashEasing = null;
        }
    }

    protected override void OnDestroy() => CashCurrencyManager.Instance.CashChanged -= UpdateCash;
}
