namespace quorvel.boosts;

/// <summary>A cached view of the stored timed boost of one type. The event bus keeps it alive until it is disposed.</summary>
public sealed class GlobalBoostSafeWrapper : IDisposable
{
    private readonly EventBus eventBus = GlobalEventBus.Instance;
    private GlobalBoostEntry? globalBoostEntry;

    public GlobalBoostSafeWrapper(GlobalBoostType type)
    {
        GlobalBoostType = type;
        globalBoostEntry = Stored;
        eventBus.AddListener<GlobalBoostUpdatedMessage>(Refresh);
    }

    public event Action? OnUpdate;

    public GlobalBoostType GlobalBoostType { get; }
    public bool IsActiveNow => globalBoostEntry is not null && IsActive(Clock.UtcNow);

    /// <summary>The inventory's entry, running or over.</summary>
    public GlobalBoostEntry? Stored => TransactionDBManager.Instance.Inventory.GlobalBoosts.GetBoost(GlobalBoostType);

    public bool IsActive(DateTime now) => globalBoostEntry?.IsActive(now) ?? false;

    public TimeSpan GetDuration(DateTime now) => IsActive(now) ? globalBoostEntry!.EndTime - now : TimeSpan.Zero;

    /// <summary>The factor for as long as the boost still ran after <paramref name="start"/>, and 1 from then on.</summary>
    public TimeList GetBoostTable(DateTime start, TimeSpan span, float factor)
    {
        var table = TimeList.Constant(span, 1);
        table.Multiply(TimeSpan.Zero, GetDuration(start), factor);
        return table;
    }

    public void Dispose() => eventBus.RemoveListener(Refresh);

    private void Refresh(GlobalBoostUpdatedMessage message)
    {
        if (message.GlobalBoostType == GlobalBoostType)
        {
            globalBoostEntry = Stored;
            OnUpdate?.Invoke();
        }
    }
}
