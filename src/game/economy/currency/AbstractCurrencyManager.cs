namespace quorvel.game;

/// <summary>
/// A running balance. It lives in memory and is ahead of the player's record until a transaction or the auto-save
/// carries it there.
/// </summary>
public abstract class AbstractCurrencyManager<T> : SingletonBase<T> where T : AbstractCurrencyManager<T>, new()
{
    protected AbstractCurrencyManager() => Reset();

    public event Action? CashChanged;

    public double Amount { get; private set; }

    public void Add(double value) => Change(Amount + value);

    /// <summary>Raises the balance to exactly the target, which adding the difference could miss by a rounding step.</summary>
    public void TopUpTo(double target)
    {
        if (target > Amount)
        {
            Change(target);
        }
    }

    /// <summary>Does not check the balance; the spender does.</summary>
    public void Reduce(double value) => Change(Amount - value);

    /// <summary>Reloads the recorded balance. What no transaction has recorded is lost.</summary>
    public void Reset() => Change(GetAmount());

    protected abstract double GetAmount();

    private void Change(double amount)
    {
        Amount = amount;
        CashChanged?.Invoke();
    }
}
