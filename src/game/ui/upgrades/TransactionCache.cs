namespace quorvel.ui;

/// <summary>
/// Folds quick purchases of one upgrade into one transaction. The batch is applied a second after it began, and before any
/// other transaction: that one's balance already lacks the batch's price, and must be the one that stays.
/// </summary>
/// <typeparam name="TKey">Tells the upgrades of one screen apart.</typeparam>
/// <param name="begin">Makes the empty transaction of an upgrade that stands at a level.</param>
public sealed class TransactionCache<TKey>(Func<TKey, int, BatchedUpgradeTransaction> begin)
{
    private static readonly TimeSpan Window = TimeSpan.FromSeconds(1);

    private BatchedUpgradeTransaction? cachedTransaction;
    private TKey? cachedKey;
    private DateTime begunAt;
    private bool isUnannounced;

    /// <summary>
    /// A batch has reached the player's record. Only <see cref="Update"/> raises it: listeners rebuild parts of the world, and
    /// another transaction may apply the batch from within one of those.
    /// </summary>
    public event Action? Applied;

    /// <summary>The level that the open batch reaches; null when none is open for this upgrade.</summary>
    public int? GetLevel(TKey key) => EqualityComparer<TKey>.Default.Equals(key, cachedKey) ? cachedTransaction?.Level : null;

    /// <summary>Pays for the level after <paramref name="level"/>. False, with nothing changed, when the wallet cannot.</summary>
    public bool TryBuy<T>(TKey key, int level, double cost, AbstractCurrencyManager<T> wallet)
        where T : AbstractCurrencyManager<T>, new()
    {
        if (cost > wallet.Amount)
        {
            return false;
        }

        var batch = BatchOf(key, level);
        wallet.Reduce(cost);
        batch.AddUpgrade(cost, wallet.Amount);
        return true;
    }

    public void Update()
    {
        // The distance counts either way, so that setting the clock back does not hold a batch open.
        if (cachedTransaction is not null && (Clock.UtcNow - begunAt).Duration() >= Window)
        {
            ApplyTransaction();
        }

        if (isUnannounced)
        {
            isUnannounced = false;
            Applied?.Invoke();
        }
    }

    /// <summary>A batch that the disk will not take is paid for already: it stays open and is tried again.</summary>
    public void ApplyTransaction()
    {
        try
        {
            Store();
        }
        catch (IOException exception)
        {
            Log.Exception(exception);
        }
    }

    private void Store()
    {
        if (cachedTransaction is not { } transaction)
        {
            return;
        }

        cachedTransaction = null;
        TransactionDBManager.Instance.BeforeTransaction -= Store;
        try
        {
            TransactionDBManager.Instance.ApplyTransaction(transaction);
        }
        catch (IOException)
        {
            Hold(transaction);
            throw;
        }

        isUnannounced = true;
    }

    private BatchedUpgradeTransaction Hold(BatchedUpgradeTransaction batch)
    {
        (cachedTransaction, begunAt) = (batch, Clock.UtcNow);
        TransactionDBManager.Instance.BeforeTransaction += Store;
        return batch;
    }

    private BatchedUpgradeTransaction BatchOf(TKey key, int level)
    {
        if (cachedTransaction is null || GetLevel(key) is null)
        {
            Store();
            cachedKey = key;
            return Hold(begin(key, level));
        }

        return cachedTransaction;
    }
}
