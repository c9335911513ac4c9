namespace quorvel.transactions;

/// <summary>Adds gold chips.</summary>
public abstract class GoldChipGrantTransaction(int goldChips) : GameTransaction
{
    protected override void Describe(TransactionForm form) => form.Field("gc", ref goldChips);

    protected override void Apply(TransactionDB db) => db.Inventory.Currencies.AddGoldChips(goldChips);
}

/// <summary>No longer built.</summary>
[TransactionId(38)]
public sealed class CheatGoldChipTransaction(int goldChips) : GoldChipGrantTransaction(goldChips);

/// <summary>Chips for a watched ad, which does not count among the rewarded ads.</summary>
[TransactionId(39)]
public sealed class WatchInvestorTransaction(int goldChips) : GoldChipGrantTransaction(goldChips);
