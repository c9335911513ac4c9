namespace quorvel.localserver;

/// <summary>
/// Looks at every number that a record names to its forms, down through its lists. The game never writes a value that is
/// not finite, so such a value is forged; stored, it would reach the player with the next download.
/// </summary>
internal sealed class FiniteNumbers : TransactionForm
{
    private bool allFinite = true;

    public static bool In(IFormRecord record)
    {
        var form = new FiniteNumbers();
        record.Describe(form);
        return form.allFinite;
    }

    public override void Field(string key, ref float value) => allFinite &= float.IsFinite(value);

    public override void Field(string key, ref double value) => allFinite &= double.IsFinite(value);

    public override void Field<T>(string key, ref List<T> values) => values.ForEach(value => value.Describe(this));

    public override void Field(string key, ref int value)
    {
    }

    public override void Field(string key, ref bool value)
    {
    }

    public override void Field(string key, ref string? value)
    {
    }

    public override void Field(string key, ref long value)
    {
    }

    public override void Field(string key, ref ulong value)
    {
    }

    public override void Field(string key, ref DateTime value)
    {
    }
}
