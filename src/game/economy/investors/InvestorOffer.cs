namespace quorvel.game;

/// <summary>What one visit of an investor offers. The amount that is shown is the amount that is paid.</summary>
/// <param name="Claim">Sends the amount to its counter, and pays it on arrival.</param>
public sealed record InvestorOffer(ITemplate<VideoAdMessageBox> Box, double Amount, Action Claim)
{
    /// <summary>Some minutes of the main town's income.</summary>
    public static InvestorOffer InTown(ITemplate<VideoAdMessageBox> box, double minutes)
    {
        var income = Runtime.Require<TownContext>().CasinoStats.GetCasinoIncomePerMinute(BoostManager.Config.Default);
        return Cash(box, minutes * income, AutoSaveManager.ForceSave);
    }

    public static InvestorOffer Cash(ITemplate<VideoAdMessageBox> box, double amount, Action save) =>
        new(box, amount, () => CashClaim.Fly(() =>
        {
            CashCurrencyManager.Instance.Add(amount);
            save();
        }));
}
