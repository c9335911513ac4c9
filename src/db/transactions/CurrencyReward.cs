/*
 * Carries one reward as type, amount and resulting balance, applies it to the database, and writes
 * and reads itself through the same Describe. The type decides which of the two numbers ApplyToDb
 * uses: balances overwrite, so applying them twice gives the same result, while amounts add up
 * again.
 */
namespace quorvel.transactions;

/// <summary>A reward. Balances are set to <see cref="Ba"/>; chips and keys grow by <see cref="Am"/>.</summary>
public sealed class CurrencyReward(CurrencyRewardType type, double amount, double balance) : IFormRecord, IDataStreamSerializable
{
    /// <summary>
    /// Plain fields, not auto-properties, because Describe passes them by ref.
    /// </summary>
    private CurrencyRewardType ty = type;
    private double am = amount;
    private double ba = balance;

    public CurrencyReward() : this(CurrencyRewardType.Unknown, 0, 0)
    {
    }

    public CurrencyRewardType Ty { get => ty; set => ty = value; }

    /// <summary>The amount granted.</summary>
    public double Am { get => am; set => am = value; }

    /// <summary>The balance after the grant.</summary>
    public double Ba { get => ba; set => ba = value; }

    public void ApplyToDb(TransactionDB db, DateTime timestamp)
    {
        var horseEvent = db.Statistics.HorseEvent;
        // Unknown or an unlisted type changes nothing and reports nothing.
        switch (ty)
        {
            case CurrencyRewardType.HE_Carrots:
                horseEvent.SetCarrots(ba);
                break;
            case CurrencyRewardType.HE_BettingSlips:
                // The timestamp is used only here: the slip balance is stored together with its
                // time.
                horseEvent.SetBettingSlips((float)ba, TimeUtil.ToUnixtime(timestamp));
                break;
            case CurrencyRewardType.HE_Cash:
                horseEvent.SetCash(ba);
                break;
            case CurrencyRewardType.Cash:
                db.Inventory.Currencies.SetCash(ba);
                break;
            case CurrencyRewardType.Chips:
                // The cast drops a fraction, so an amount of 5.9 adds 5; ba is ignored.
                db.Inventory.Currencies.AddGoldChips((int)am);
                break;
            case CurrencyRewardType.HE_Keys:
                horseEvent.AddKeys((int)am);
                break;
        }
    }

    public void Serialize(DataStream stream) => new LogFormWriter(stream).Visit(this);

    public void Deserialize(DataStream stream) => new LogFormReader(stream).Visit(this);

    void IFormRecord.Describe(TransactionForm form)
    {
        form.Field("ty", ref ty);
        form.Field("am", ref am);
        form.Field("ba", ref ba);
    }

    /// <summary>Appends a copy unless the list has a reward of this type: the second balance would undo the first.</summary>
    internal void AddOnceTo(List<CurrencyReward> rewards, Action<string> log)
    {
        // Only the type is compared: after Cash with balance 50, Cash with 70 is logged and left
        // out, and the list keeps 50.
        if (rewards.Exists(other => other.ty == ty))
        {
            log("Cannot add same reward type twice or more!");
        }
        else
        {
            rewards.Add(new CurrencyReward(ty, am, ba));
        }
    }
}
