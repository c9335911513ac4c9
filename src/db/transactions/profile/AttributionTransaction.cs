namespace quorvel.transactions;

/// <summary>Install-attribution data. Neither version is built any longer.</summary>
[TransactionId(16)]
public class AttributionTransaction(string? attributinData) : GameTransaction
{
    protected override void Describe(TransactionForm form) => form.Field("da", ref attributinData);

    protected override void Apply(TransactionDB db)
    {
        // The data is for the server alone; the database only moves on by one number.
    }
}

[TransactionId(17)]
public sealed class AttributionTransaction_v2(string? provider, string? data) : AttributionTransaction(data)
{
    protected override void Describe(TransactionForm form)
    {
        form.Field("pr", ref provider);
        base.Describe(form);
    }
}
