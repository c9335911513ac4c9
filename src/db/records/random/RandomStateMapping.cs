/*
 * Names the keys of stored counters: changing a constant would start a new counter and strand the
 * old one.
 */
namespace quorvel.transactions.db;

/// <summary>The stored ids of the pseudo-random states.</summary>
public static class RandomStateMapping
{
    public const string InvestorChipId = "investor_chips";
    public const string InvestorHorseCarrotsId = "investor_horse_carrots";

    public static RandomStateManager.State GetInvestorChips(RandomStateManager manager) => manager.GetState(InvestorChipId);
}
