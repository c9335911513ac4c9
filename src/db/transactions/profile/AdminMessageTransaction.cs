/*
 * Applies changes sent to one player: an optional new ascension count, then the grant of the
 * concrete version, then the message id. The base class fixes that sequence in Apply, and the
 * versions fill in Grant: a cash balance, added gold chips or a list of rewards. Callers fill a
 * message through its setters before it is applied. The flags setAscension and setCashBalance tell
 * a value that was given, even zero, from one that was not.
 */
namespace quorvel.transactions;

/// <summary>Carries out a message from the server's operators and records its id, so that it is not offered again.</summary>
public abstract class AdminMessageTransactionBase(string? messageId) : GameTransaction
{
    private int timestamp;
    private bool setAscension;
    private int ascensionCount;

    /// <summary>
    /// Kept as an integer Unix time, so fractions of a second are lost. Without a call that sets
    /// it, it reads as the start of 1970.
    /// </summary>
    private protected DateTime AppliedAt
    {
        get => TimeUtil.FromUnixtime(timestamp);
        set => timestamp = TimeUtil.ToUnixtime(value);
    }

    public void SetAscensionCount(int count) => (setAscension, ascensionCount) = (true, count);

    protected override void Apply(TransactionDB db)
    {
        if (setAscension)
        {
            db.Statistics.Ascension.SetAscensionCount(ascensionCount);
        }

        Grant(db);
        db.Statistics.MessageIds.SetId(messageId);
    }

    /// <summary>
    /// Called by Apply after the ascension count is set and before the message id is recorded.
    /// </summary>
    protected abstract void Grant(TransactionDB db);

    private protected void DescribeId(TransactionForm form) => form.Field("mid", ref messageId);

    private protected void DescribeTimeAndAscension(TransactionForm form)
    {
        form.Field("time", ref timestamp);
        form.Field("sa", ref setAscension);
        form.Field("ac", ref ascensionCount);
    }
}

[TransactionId(30)]
public class AdminMessageTransaction(string messageId) : AdminMessageTransactionBase(messageId)
{
    private bool setCashBalance;
    private double cashBalance;

    /// <summary>
    /// Replaces the player's cash rather than adding to it, and also sets the time of the message.
    /// </summary>
    public void SetCashBalance(double balance, DateTime time) => (setCashBalance, cashBalance, AppliedAt) = (true, balance, time);

    protected override void Describe(TransactionForm form)
    {
        DescribeId(form);
        form.Field("sc", ref setCashBalance);
        form.Field("cb", ref cashBalance);
        DescribeTimeAndAscension(form);
    }

    protected override void Grant(TransactionDB db)
    {
        if (setCashBalance)
        {
            db.Inventory.Currencies.SetCash(cashBalance);
        }
    }
}

[TransactionId(35)]
public sealed class AdminMessageTransaction_v2(string messageId) : AdminMessageTransaction(messageId)
{
    private int goldChipReward;

    /// <summary>
    /// Calls add up: 5 and then 10 chips grant 15.
    /// </summary>
    public void AddGoldChipReward(int chips) => goldChipReward += chips;

    protected override void Describe(TransactionForm form)
    {
        base.Describe(form);
        form.Field("gc", ref goldChipReward);
    }

    protected override void Grant(TransactionDB db)
    {
        base.Grant(db);
        // A negative total grants nothing, so this step cannot take chips away.
        db.Inventory.Currencies.AddGoldChips(Math.Max(goldChipReward, 0));
    }
}

[TransactionId(73)]
public class AdminMessageTransaction_v3 : AdminMessageTransactionBase
{
    private List<CurrencyReward> rewards = [];

    public AdminMessageTransaction_v3(string messageId, DateTime time) : base(messageId) => AppliedAt = time;

    /// <summary>
    /// The logger takes the runtime type's name, so v4 logs under its own name.
    /// </summary>
    public void AddReward(CurrencyReward reward) => reward.AddOnceTo(rewards, new Logger(GetType().Name).Debug);

    protected override void Describe(TransactionForm form)
    {
        DescribeId(form);
        DescribeTimeAndAscension(form);
        form.Field("rew", ref rewards);
    }

    /// <summary>
    /// The rewards get the time carried by the message, not the current clock, so applying the
    /// record again later uses the same time.
    /// </summary>
    protected override void Grant(TransactionDB db) => rewards.ForEach(reward => reward.ApplyToDb(db, AppliedAt));
}

/// <summary>
/// Same fields and steps as v3, under another id.
/// </summary>
[TransactionId(77)]
public sealed class AdminMessageTransaction_v4(string messageId, DateTime time) : AdminMessageTransaction_v3(messageId, time);
