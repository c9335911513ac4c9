namespace quorvel.transactions;

/// <summary>
/// A change of the game's database. It carries results, never prices to work out: balances after the change, levels reached,
/// and amounts only for chips and keys. Of a family only the last version is built; the others are still read and replayed.
/// </summary>
public abstract class GameTransaction : TransactionV2
{
    public override void Apply(TransactionDBBase db, bool reapply) => Apply((TransactionDB)db);

    protected abstract void Apply(TransactionDB db);
}
