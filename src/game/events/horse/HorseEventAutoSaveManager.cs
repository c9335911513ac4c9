namespace quorvel.game;

/// <summary>Writes the running event cash into the database every few seconds of play.</summary>
public sealed class HorseEventAutoSaveManager() : AutoSaveManager(ForceSave)
{
    protected override PlayedTime PlayedTime => Lifecycle.Instance.CoursePlayedTime;

    /// <summary>Saves the event's cash now. Does nothing while the cash manager holds the main town's.</summary>
    public static new void ForceSave()
    {
        var cash = CashCurrencyManager.Instance;
        if (cash.GetMode() == CashCurrencyManager.Mode.HorseEvent)
        {
            var database = TransactionDBManager.Instance;
            var time = Lifecycle.Instance.CoursePlayedTime.TakeSaveTime(database.Statistics.HorseEvent.LeaveTime);
            database.ApplyTransaction(new HorseEventAutoSaveTransaction(time, cash.Amount));
        }
    }
}
