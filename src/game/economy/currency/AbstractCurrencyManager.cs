namespace quorvel.game;

/// <summary>
/// A running balance. It lives in memory and is ahead of the player's record until a transaction or the auto-save
/// carries it there.
/// </summary>
public abstract class AbstractCurrencyManager<T> : SingletonBase<T> where T : AbstractCurrencyManager<T>, new()
{
    private readonly Dictionary<object, double> unseen = [];

    protected AbstractCurrencyManager() => Reset();

    public event Action? CashChanged;

    public double Amount { get; private set; }

    /// <summary>What a counter shows: the balance without the rewards that are still on their way to it.</summary>
    public double ShownAmount => unseen.Count == 0 ? Amount : Math.Max(0, Amount - unseen.Values.Sum());

    public void Add(double value) => Change(Amount + value);

    /// <summary>Raises the balance to exactly the target, which adding the difference could miss by a rounding step.</summary>
    public void TopUpTo(double target)
    {
        if (target > Amount)
        {
            Change(target);
        }
    }

    /// <summary>
    /// Credits a reward that a transaction has already recorded, so that the next one does not erase it, but keeps it off the
    /// counter until the returned action runs.
    /// </summary>
    public Action AddUnseen(double value)
    {
        Amount += value;
        return KeepUnseen(value);
    }

    /// <summary>Keeps a part of the balance off the counter until the returned action runs.</summary>
    public Action KeepUnseen(double value)
    {
        var reward = new object();
        unseen[reward] = value;
        CashChanged?.Invoke();
        return () =>
        {
            unseen.Remove(reward);
            CashChanged?.Invoke();
        };
    }

    /// <summary>Does not check the balance; the spender does.</summary>
    public void Reduce(double value) => Change(Amount - value);

    /// <summary>Reloads the recorded balance. What no transaction has recorded is lost.</summary>
    public void Reset()
    {
        unseen.Clear();
        Change(GetAmount());
    }

    protected abstract double GetAmount();

    private void Change(double amount)
    {
        Amount = amount;
        CashChanged?.Invoke();
    }
}
