namespace quorvel.game;

/// <summary>
/// Writes the running balance into the database every few seconds of play. Its owner activates it once the offline reward is
/// settled: a save before that would move the leave time and forfeit the reward.
/// </summary>
/// <param name="save">Applies the scene's save transaction.</param>
public class AutoSaveManager(Action save)
{
    private const float IntervalSeconds = 15;

    private float timer;

    /// <summary>The main town's auto-save.</summary>
    public AutoSaveManager() : this(ForceSave) { }

    public bool IsActive { get; private set; }

    /// <summary>The play that the scene's save measures. It outlives the scene, as the leave time does.</summary>
    protected virtual PlayedTime PlayedTime => Lifecycle.Instance.TownPlayedTime;

    /// <summary>Saves the main town's cash and eggs now. Does nothing while the cash manager holds an event's cash.</summary>
    public static void ForceSave()
    {
        var cash = CashCurrencyManager.Instance;
        if (cash.GetMode() != CashCurrencyManager.Mode.Default)
        {
            return;
        }

        var database = TransactionDBManager.Instance;
        var time = Lifecycle.Instance.TownPlayedTime.TakeSaveTime(database.Town.LeaveTime);
        var transaction = new AutoSaveTownTransaction_v2(time, cash.Amount);
        if (SearchEventContext.Instance?.CurrencyManager is { } eggs && SearchEvent.IsStarted)
        {
            transaction.SetSearchEventData(eggs.FoundObjectsSinceLastAutoSave, eggs.FoundObjects);
            eggs.ResetAutoSave();
        }

        database.ApplyTransaction(transaction);
    }

    public void SetActive(bool active) => IsActive = active;

    /// <summary>A claim dates from when its screen opened. The save keeps the time since then from being paid twice.</summary>
    public void OnIdleRewardSettled(bool wasPaid)
    {
        IsActive = true;
        if (wasPaid)
        {
            save();
        }
    }

    public void Update(float deltaTime)
    {
        PlayedTime.Add(deltaTime);
        if (!IsActive)
        {
            return;
        }

        timer += deltaTime;
        if (timer > IntervalSeconds)
        {
            timer = 0;
            SaveNow();
        }
    }

    public void SaveIfActive()
    {
        if (IsActive)
        {
            SaveNow();
        }
    }

    private void SaveNow()
    {
        save();
        TimedBoosts.DropSpent();
    }
}
