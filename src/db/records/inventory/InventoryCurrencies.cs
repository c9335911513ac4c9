namespace quorvel.transactions.db;

/// <summary>The saved balances. The cash earned since the last transaction is held by the currency manager.</summary>
public sealed class InventoryCurrencies : IDataStreamSerializable
{
    public enum CurrencyTypes
    {
        Cash = 0,
        GoldChip = 1,
        HorseEvent_Carrots = 2,
    }

    public double Cash { get; private set; }
    public int GoldChips { get; private set; }

    public void SetCash(double balance) => Cash = balance;

    public void AddGoldChips(int amount) => GoldChips += amount;

    /// <summary>Has no lower bound: the buyer checks the balance before it builds the transaction.</summary>
    public void UseGoldChips(int amount) => GoldChips -= amount;

    public void Serialize(DataStream stream)
    {
        stream.Write(2);
        stream.Write(Cash);
        stream.Write(GoldChips);
    }

    public void Deserialize(DataStream stream)
    {
        if (RecordVersion.TryRead(stream, nameof(Inventory), 2, out var version))
        {
            Cash = stream.ReadDouble();
            GoldChips = version >= 2 ? stream.ReadInt() : GoldChips;
        }
    }
}
