namespace quorvel.game;

/// <summary>The cash of the town that is loaded: the casino's, or the horse event's.</summary>
public sealed class CashCurrencyManager : AbstractCurrencyManager<CashCurrencyManager>
{
    private Mode mode;

    public enum Mode { Default = 0, HorseEvent = 1 }

    public Mode GetMode() => mode;

    public void SetMode(Mode value)
    {
        mode = value;
        Reset();
    }

    protected override double GetAmount() => mode switch
    {
        Mode.Default => TransactionDBManager.Instance.Inventory.Currencies.Cash,
        Mode.HorseEvent => TransactionDBManager.Instance.Statistics.HorseEvent.Cash,
        _ => 0,
    };
}
