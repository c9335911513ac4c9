namespace quorvel.game;

/// <summary>Writes the running event cash into the database every few seconds of play.</summary>
public sealed class HorseEventAutoSaveManager() : AutoSaveManager(ForceSave)
{
    /// <summary>Saves the event's cash now. Does nothing while the cash manager holds the main town's.</summary>
    public static new void ForceSave()
    {
        var cash = CashCurrencyManager.Instance;
        if (cash.GetMode() == CashCurrencyManager.Mode.HorseEvent)
        {
            TransactionDBManager.Instance.ApplyTransaction(new HorseEventAutoSaveTransaction(Clock.UtcNow, cash.Amount));
        }
    }
}
