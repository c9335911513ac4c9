/*
 * Holds a lot's size level and an UpgradeManager keyed by the number of the premium upgrade type.
 * The setters take the level reached, not a step, so setting the same level again changes nothing.
 */
using System.Text.Json.Serialization;

namespace quorvel.transactions.db;

/// <summary>The size of a parking lot and its upgrades paid in chips.</summary>
public sealed class TownParking : IDataStreamSerializable
{
    // Stored ids: never renumber.
    public enum PremiumUpgradeType
    {
        Unknown = 0,
        Fee = 1,
        Group = 2,
    }

    public int SizeLevel { get; private set; }

    [JsonInclude]
    private readonly UpgradeManager premiumUpgrades = new();

    /// <summary>
    /// The level as the manager returns it, without the minimum of 1 that TownPlayArea puts on
    /// queues and seats.
    /// </summary>
    public int FeeLevel => premiumUpgrades.GetLevel((int)PremiumUpgradeType.Fee);
    public int GroupLevel => premiumUpgrades.GetLevel((int)PremiumUpgradeType.Group);

    public void SetSizeLevel(int level) => SizeLevel = level;

    public void SetPremiumUpgrade(PremiumUpgradeType type, int level) => premiumUpgrades.SetLevel((int)type, level);

    public void Serialize(DataStream stream)
    {
        stream.Write(2);
        stream.Write(SizeLevel);
        premiumUpgrades.Serialize(stream);
    }

    public void Deserialize(DataStream stream)
    {
        if (!RecordVersion.TryRead(stream, nameof(TownParking), 2, out var version))
        {
            return;
        }

        SizeLevel = stream.ReadInt();
        // A version 1 record ends after the size level; reading upgrades from it would consume the
        // data that follows, such as the leave time in Town.
        if (version >= 2)
        {
            premiumUpgrades.Deserialize(stream);
        }
    }
}
