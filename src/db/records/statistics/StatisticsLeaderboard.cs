/*
 * Keeps two running maxima of income, which the setters can only raise; the horse event's one can
 * also be put back to 0. Deserialize reads the doubles in the order Serialize writes them.
 */
using System.Text.Json.Serialization;

namespace quorvel.transactions.db;

/// <summary>The highest incomes per minute so far, of the main casino and of the current horse event.</summary>
public sealed class StatisticsLeaderboard : IDataStreamSerializable
{
    public double HighestIncome { get; private set; }

    [JsonPropertyName("heHighestIncome")]
    public double HE_HighestIncome { get; private set; }

    /// <summary>
    /// MaxNumber passes over NaN: with 50 stored, 40 or NaN leaves 50.
    /// </summary>
    public void SetHighestIncome(double income) => HighestIncome = double.MaxNumber(HighestIncome, income);

    public void HE_SetHighestIncome(double income) => HE_HighestIncome = double.MaxNumber(HE_HighestIncome, income);

    public void HE_ResetHighestIncome() => HE_HighestIncome = 0;

    public void Serialize(DataStream stream)
    {
        stream.Write(2);
        stream.Write(HighestIncome);
        stream.Write(HE_HighestIncome);
    }

    public void Deserialize(DataStream stream)
    {
        if (RecordVersion.TryRead(stream, nameof(StatisticsLeaderboard), 2, out var version))
        {
            HighestIncome = stream.ReadDouble();
            // Version 1 has no second double, so the current value is kept.
            HE_HighestIncome = version >= 2 ? stream.ReadDouble() : HE_HighestIncome;
        }
    }
}
