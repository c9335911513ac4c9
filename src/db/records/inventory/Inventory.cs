/*
 * Saves and loads three sections as one partition, under a shared version number and sequence
 * token. The sections are read in the order they are written, each checking its own version as
 * well.
 */
namespace quorvel.transactions.db;

/// <summary>What the player owns: cash and chips, timed boosts and store purchases.</summary>
[ZarvinePartitionId("inventory")]
public sealed class Inventory : AbstractDBPartition
{
    public InventoryCurrencies Currencies { get; } = new();
    public InventoryGlobalBoosts GlobalBoosts { get; } = new();
    public InventoryPremiumPurchases PremiumPurchases { get; } = new();

    public override void Serialize(DataStream stream)
    {
        stream.Write(3);
        stream.Write(SequenceToken);
        Currencies.Serialize(stream);
        GlobalBoosts.Serialize(stream);
        PremiumPurchases.Serialize(stream);
    }

    public override void Deserialize(DataStream stream)
    {
        if (!RecordVersion.TryRead(stream, nameof(Inventory), 3, out var version))
        {
            return;
        }

        // A version 1 record has no token and a version 2 record no purchases; what is absent
        // keeps its current value.
        if (version >= 2)
        {
            SetSequenceToken(stream.ReadString());
        }

        Currencies.Deserialize(stream);
        GlobalBoosts.Deserialize(stream);
        if (version >= 3)
        {
            PremiumPurchases.Deserialize(stream);
        }
    }

    /// <summary>
    /// With null effects, changes are no longer announced and HasPurchasedNonConsumable returns
    /// false.
    /// </summary>
    internal void Attach(IDatabaseEffects? effects)
    {
        GlobalBoosts.Effects = effects;
        PremiumPurchases.Effects = effects;
    }
}
