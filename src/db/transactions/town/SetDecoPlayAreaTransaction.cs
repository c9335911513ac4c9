/*
 * Stores which variation a play area's decoration shows, and serves as the base of the paid
 * decoration upgrades.
 */
namespace quorvel.transactions;

/// <summary>Chooses the variation of a decoration, which is free.</summary>
[TransactionId(36)]
public class SetDecoPlayAreaTransaction(string playAreaId, TownPlayArea.DecoUpgradeType type, int variationIndex)
    : GameTransaction
{
    public string PlayAreaId => playAreaId;
    public TownPlayArea.DecoUpgradeType UpgradeType => type;
    public int VariationIndex => variationIndex;

    protected override void Describe(TransactionForm form)
    {
        form.Id("id", ref playAreaId);
        form.Field("ty", ref type);
        form.Field("vi", ref variationIndex);
    }

    /// <summary>
    /// No currency is touched here, so a subclass that charges must do so in its own Apply and
    /// still call this one.
    /// </summary>
    protected override void Apply(TransactionDB db) => db.Town.GetPlayArea(playAreaId).SetVariationIndex(type, variationIndex);
}
