/*
 * Marks a quest as claimed and books the payout, in four stored forms told apart by their
 * TransactionId. The first two carry the cash balance that results, and the second adds chips to
 * it. The later two carry a list of rewards that apply themselves to the database, and differ in
 * PaysKeys alone.
 */
namespace quorvel.transactions;

/// <summary>Marks a quest as claimed and pays its reward.</summary>
[TransactionId(21)]
public class ClaimQuestRewardTransaction(string questId, double cashBalance) : GameTransaction
{
    protected override void Describe(TransactionForm form)
    {
        form.Id("id", ref questId);
        form.Field("cb", ref cashBalance);
    }

    protected override void Apply(TransactionDB db)
    {
        db.Statistics.Quests.GetQuest(questId).SetClaimed();
        // The balance replaces the cash instead of adding to it: a stored 500 leaves 500, whatever
        // was there before.
        db.Inventory.Currencies.SetCash(cashBalance);
    }
}

[TransactionId(40)]
public sealed class ClaimQuestRewardTransaction_v2(string questId, double cashBalance, int chips)
    : ClaimQuestRewardTransaction(questId, cashBalance)
{
    protected override void Describe(TransactionForm form)
    {
        base.Describe(form);
        form.Field("gc", ref chips);
    }

    protected override void Apply(TransactionDB db)
    {
        base.Apply(db);
        db.Inventory.Currencies.AddGoldChips(chips);
    }
}

[TransactionId(67)]
public class ClaimQuestRewardTransaction_v3(string questId, DateTime claimedAt, string? trackingName) : GameTransaction
{
    /// <summary>
    /// The constructor's date only seeds this integer. Describe may overwrite it through the
    /// reference, so Apply must read time and not claimedAt.
    /// </summary>
    private int time = TimeUtil.ToUnixtime(claimedAt);
    private List<CurrencyReward> rewards = [];

    protected virtual bool PaysKeys => false;

    /// <summary>
    /// GetType gives the runtime class, so the subclass logs under its own name.
    /// </summary>
    public void AddReward(CurrencyReward reward) => reward.AddOnceTo(rewards, new Logger(GetType().Name).Debug);

    protected override void Describe(TransactionForm form)
    {
        form.Id("id", ref questId);
        form.Field("time", ref time);
        form.Field("tid", ref trackingName);
        form.Field("rew", ref rewards);
        form.JsonOrder("id", "rew", "time", "tid");
    }

    protected override void Apply(TransactionDB db)
    {
        db.Statistics.Quests.GetQuest(questId).SetClaimed();
        // Without PaysKeys, an HE_Keys reward is still stored with the others but skipped here.
        foreach (var reward in rewards.Where(reward => PaysKeys || reward.Ty != CurrencyRewardType.HE_Keys))
        {
            reward.ApplyToDb(db, TimeUtil.FromUnixtime(time));
        }
    }
}

[TransactionId(78)]
public sealed class ClaimQuestRewardTransaction_v4(string questId, DateTime claimedAt, string? trackingName)
    : ClaimQuestRewardTransaction_v3(questId, claimedAt, trackingName)
{
    protected override bool PaysKeys => true;
}
