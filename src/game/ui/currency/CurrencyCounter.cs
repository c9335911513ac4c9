/*
 * Rolls the shown figure to the wallet's amount when CashChanged fires: UpdateCash sets up an
 * easing, and OnUpdate advances it, writes the text and drops it at the end, so a resting counter
 * writes nothing.
 */
namespace quorvel.ui;

/// <summary>A counter that rolls to each new balance of a currency.</summary>
public abstract class CurrencyCounter<T> : Component where T : AbstractCurrencyManager<T>, new()
{
    private const double GlideSeconds = 0.25;

    private DoubleEasing? cashEasing;
    private double currentCash;

    public required LocalizableText CurrencyText { get; init; }

    private static T Wallet => SingletonBase<T>.Instance;

    /// <summary>
    /// Starts from the shown figure: with 150 shown on the way to 200, a new balance of 300 rolls
    /// on from 150 without a jump.
    /// </summary>
    public void UpdateCash() => cashEasing = new(currentCash, Wallet.ShownAmount, GlideSeconds, EasingDoubleEquations.Linear);

    protected override void OnStart()
    {
        Wallet.CashChanged += UpdateCash;
        currentCash = Wallet.ShownAmount;
        // This glide goes from the balance to itself; it is needed for the first text, which only
        // OnUpdate writes.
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

    protected override void OnDestroy() => Wallet.CashChanged -= UpdateCash;
}
