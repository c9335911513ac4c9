namespace quorvel.game;

/// <summary>What one visit of an investor offers. The amount that is shown is the amount that is paid.</summary>
/// <param name="Claim">Sends the amount to its counter, and pays it on arrival.</param>
public sealed record InvestorOffer(ITemplate<VideoAdMessageBox> Box, double Amount, Action Claim)
{
    // Stored id of the roll between carrots and cash.
    private const string CarrotRoll = "investor_horse_carrots";

    /// <summary>Some minutes of the main town's income.</summary>
    public static InvestorOffer InTown(ITemplate<VideoAdMessageBox> box, double minutes)
    {
        var income = Runtime.Require<TownContext>().CasinoStats.GetCasinoIncomePerMinute(BoostManager.Config.Default);
        return Cash(box, minutes * income, AutoSaveManager.ForceSave);
    }

    /// <summary>Some minutes of the race course's cash or of its carrots. Every miss makes carrots likelier.</summary>
    public static InvestorOffer InHorseEvent(
        ITemplate<VideoAdMessageBox> cashBox, ITemplate<VideoAdMessageBox> carrotBox, double minutes)
    {
        var (database, stats) = (TransactionDBManager.Instance, HorseEvent.Stats);
        var attempts = database.Statistics.Random.GetState(CarrotRoll);
        var offersCarrots = PseudoRandomBoolFn.Roll(HorseEvent.Config.InvestorCarrotChanceConfig, attempts);
        database.ApplyTransaction(new SetRandomizerStateTransaction(CarrotRoll, offersCarrots));
        if (offersCarrots)
        {
            return Carrots(carrotBox, minutes * stats.Farm.GetCarrotsPerMinute(withBoost: true));
        }

        var income = stats.GetIncomePerMinute(BoostManager.Config.DefaultHorse);
        return Cash(cashBox, minutes * income, HorseEventAutoSaveManager.ForceSave);
    }

    private static InvestorOffer Carrots(ITemplate<VideoAdMessageBox> box, double amount) =>
        new(box, amount, () => CarrotClaim.Fly(() =>
        {
            var carrots = CarrotCurrencyManager.Instance;
            carrots.Add(amount);
            TransactionDBManager.Instance.ApplyTransaction(new HorseEventWatchInvestorCarrotTransaction(carrots.Amount, amount));
        }));

    private static InvestorOffer Cash(ITemplate<VideoAdMessageBox> box, double amount, Action save) =>
        new(box, amount, () => CashClaim.Fly(() =>
        {
            CashCurrencyManager.Instance.Add(amount);
            save();
        }));
}
