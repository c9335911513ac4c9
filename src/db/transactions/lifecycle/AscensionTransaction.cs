namespace quorvel.transactions;

/// <summary>Moves to another city and starts its town. Decorations, premium parking, chips, boosts and purchases stay.</summary>
[TransactionId(23)]
public sealed class AscensionTransaction(DateTime time, double startingCash, int ascensionLevel) : FoundTownTransaction
{
    private int ascensionTime = TimeUtil.ToUnixtime(time);

    protected override void Describe(TransactionForm form)
    {
        form.Field("ti", ref ascensionTime);
        form.Field("al", ref ascensionLevel);
        form.Field("sc", ref startingCash);
    }

    protected override void Apply(TransactionDB db)
    {
        db.Statistics.Ascension.SetAscensionCount(ascensionLevel);
        db.Town.ClearPlayAreas();
        db.Town.Entrance.Clear();
        FoundTown(db, ascensionTime, startingCash);
    }
}
