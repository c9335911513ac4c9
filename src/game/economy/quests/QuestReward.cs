namespace quorvel.quest;

/// <summary>What a quest pays. It pays the event's cash only when it has none of the town's.</summary>
public sealed class QuestReward
{
    public double Cash { get; init; }
    public int Chips { get; init; }
    public double HE_Cash { get; init; }
    public double HE_Carrots { get; init; }
    public double HE_BettingSlips { get; init; }
    public int HE_Keys { get; init; }

    /// <summary>The amounts above 0, each with the balance that results.</summary>
    public List<CurrencyReward> GetCalculatedRewards(DateTime now)
    {
        var database = TransactionDBManager.Instance;
        var (currencies, horseEvent) = (database.Inventory.Currencies, database.Statistics.HorseEvent);
        var slips = QuestContext.Instance?.Event?.GetBettingSlipsPrecise(now) ?? horseEvent.SavedBettingSlipsValue;
        List<CurrencyReward> rewards =
        [
            Cash > 0
                ? Grant(CurrencyRewardType.Cash, Cash, CashOf(CashCurrencyManager.Mode.Default, currencies.Cash))
                : Grant(CurrencyRewardType.HE_Cash, HE_Cash, CashOf(CashCurrencyManager.Mode.HorseEvent, horseEvent.Cash)),
            Grant(CurrencyRewardType.Chips, Chips, currencies.GoldChips),
            Grant(CurrencyRewardType.HE_Carrots, HE_Carrots, CarrotCurrencyManager.Instance.Amount),
            Grant(CurrencyRewardType.HE_BettingSlips, HE_BettingSlips, slips),
            Grant(CurrencyRewardType.HE_Keys, HE_Keys, horseEvent.GetKeys()),
        ];
        return rewards.FindAll(reward => reward.Am > 0);
    }

    private static CurrencyReward Grant(CurrencyRewardType type, double amount, double held) => new(type, amount, held + amount);

    // The running balance is that of the loaded town only.
    private static double CashOf(CashCurrencyManager.Mode town, double stored) =>
        CashCurrencyManager.Instance.GetMode() == town ? CashCurrencyManager.Instance.Amount : stored;
}
