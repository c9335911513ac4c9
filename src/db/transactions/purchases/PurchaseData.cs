/*
 * Carries one store purchase and books it into the player's inventory. Describe hands the fields
 * to a TransactionForm by reference, under short keys, so the form can fill them as well as read
 * them. ApplyTo picks a path by ProductType and sends a new consumable on to the virtual Consume.
 * The two subclasses extend Consume: the base records the transaction id, then they pay chips or
 * rewards. Their payout therefore sits behind ApplyTo's check for a known id.
 */
namespace quorvel.transactions;

/// <summary>One product of a store purchase. The first purchase transactions carried no more than this.</summary>
public class PurchaseData : IFormRecord
{
    public enum Kind { Consumable, NonConsumable, Subscription }

    internal const string NonConsumable = "NonConsumable";
    internal const string Consumable = "Consumable";
    internal const string Subscription = "Subscription";

    private string productId = "";
    private string? storeProductId;
    private string? transactionId;
    private string? type;
    /// <summary>
    /// The times are held as TimeUtil's integers, which is the form that Describe stores; Start and
    /// Expires convert on each access.
    /// </summary>
    private int start;
    private int expires;
    private bool autoRenew;

    public string ProductId { get => productId; init => productId = value; }
    public string? StoreProductId { get => storeProductId; init => storeProductId = value; }
    public string? TransactionId { get => transactionId; init => transactionId = value; }

    public string? Type { get => type; init => type = value; }

    /// <summary>
    /// The match is exact and minds case, so null, "subscription" or any unknown text counts as
    /// Consumable and takes the paying path in ApplyTo.
    /// </summary>
    public Kind ProductType => type switch
    {
        NonConsumable => Kind.NonConsumable,
        Subscription => Kind.Subscription,
        _ => Kind.Consumable,
    };

    public DateTime Start { get => TimeUtil.FromUnixtime(start); init => start = TimeUtil.ToUnixtime(value); }
    public DateTime Expires { get => TimeUtil.FromUnixtime(expires); init => expires = TimeUtil.ToUnixtime(value); }
    public bool AutoRenew { get => autoRenew; init => autoRenew = value; }

    public virtual void Describe(TransactionForm form)
    {
        form.Id("pid", ref productId);
        form.Field("spid", ref storeProductId);
        form.Field("tid", ref transactionId);
        form.Field("ty", ref type);
        form.Field("st", ref start);
        form.Field("ex", ref expires);
        form.Field("ar", ref autoRenew);
        // This order is given apart from the calls above: tid comes first here, although pid is
        // described first.
        form.JsonOrder("tid", "pid", "spid", "ty", "st", "ex", "ar");
    }

    /// <summary>Records the product unless its store transaction is known. Subscriptions are for the server alone.</summary>
    internal void ApplyTo(TransactionDB db, DateTime time)
    {
        var record = db.Inventory.PremiumPurchases;
        if (ProductType == Kind.NonConsumable)
        {
            // Neither the id check nor Consume is used on this path, so a subclass's chips or
            // rewards are not paid for a non-consumable.
            record.AddNonConsumable(productId, transactionId, time);
        }
        else if (ProductType == Kind.Consumable && !record.ContainsTransactionId(transactionId))
        {
            // Applying the same consumable twice pays once, which relies on AddConsumable
            // recording the id that the condition looks up.
            Consume(db, time);
        }
    }

    protected virtual void Consume(TransactionDB db, DateTime time) =>
        db.Inventory.PremiumPurchases.AddConsumable(productId, transactionId, time);
}

/// <summary>A product that pays gold chips when it is a consumable.</summary>
public sealed class ChipPurchaseData : PurchaseData
{
    private int goldChips;

    public int GoldChips => goldChips;

    public void SetGoldChips(int chips) => goldChips = chips;

    public override void Describe(TransactionForm form)
    {
        base.Describe(form);
        form.Field("gc", ref goldChips);
        // The whole list is given again with gc at its end, since base.Describe has already passed
        // one that lacks it.
        form.JsonOrder("tid", "pid", "spid", "ty", "st", "ex", "ar", "gc");
    }

    protected override void Consume(TransactionDB db, DateTime time)
    {
        base.Consume(db, time);
        // The chips are added to what is there, so a repeated call would pay again; ApplyTo's id
        // check prevents that.
        db.Inventory.Currencies.AddGoldChips(goldChips);
    }
}

/// <summary>A product that pays any currencies when it is a consumable.</summary>
public sealed class RewardPurchaseData : PurchaseData
{
    private List<CurrencyReward> rewards = [];

    public void AddReward(CurrencyReward reward) => reward.AddOnceTo(rewards, Log.Info);

    public override void Describe(TransactionForm form)
    {
        base.Describe(form);
        form.Field("rew", ref rewards);
        form.JsonOrder("tid", "pid", "spid", "ty", "st", "ex", "ar", "rew");
    }

    protected override void Consume(TransactionDB db, DateTime time)
    {
        base.Consume(db, time);
        // Rewards are paid in list order; with an empty list the purchase is recorded and nothing
        // is paid.
        rewards.ForEach(reward => reward.ApplyToDb(db, time));
    }
}
