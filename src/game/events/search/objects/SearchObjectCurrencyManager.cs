namespace quorvel.game.events;

/// <summary>The running balance of found objects. The auto-save and the shop's transactions carry it into the record.</summary>
public sealed class SearchObjectCurrencyManager(SearchEventContext context)
{
    public event Action? FoundObjectsChanged;

    public int FoundObjects { get; private set; }

    /// <summary>Includes what a full storage turned away.</summary>
    public int FoundObjectsSinceLastAutoSave { get; private set; }

    public int Capacity => context.EventConfig?.Balancing.GetMaxStorage(SearchEvent.Record.StorageLevel) ?? 0;

    public void Init()
    {
        Reset();
        ResetAutoSave();
    }

    /// <summary>Reloads the recorded balance.</summary>
    public void Reset() => Change(SearchEvent.Record.FoundObjects);

    public void Add(int count)
    {
        FoundObjectsSinceLastAutoSave += count;
        Change(Math.Min(FoundObjects + count, Capacity));
    }

    /// <summary>Does not check the balance; the spender does.</summary>
    public void Reduce(int amount) => Change(FoundObjects - amount);

    public void ResetAutoSave() => FoundObjectsSinceLastAutoSave = 0;

    private void Change(int balance)
    {
        FoundObjects = balance;
        FoundObjectsChanged?.Invoke();
    }
}
