/*
 * Works out the campaign's price from the player's current parking level and casino income, then
 * has the cash manager top up to it.
 */
namespace quorvel.tutorial;

/// <summary>Tops the cash up to the price of the second marketing campaign.</summary>
[CommandDefinition("47E3CA95-DF55-4FB1-8BAD-0A36694378AA", "Tutorial/Ensure Marketing Cash")]
public sealed class EnsureMarketingCashCmd : ICommand
{
    private const GlobalBoostType Campaign = GlobalBoostType.Marketing_2;

    public override void OnEnter(StateMachineContext ctx)
    {
        var (marketing, parking) = (Lifecycle.Config.MarketingBalancing, Lifecycle.Config.ParkingBalancing);
        var walkIns = parking.GetPedestrianPerMinute(PlayerTown.Record.Parking.SizeLevel, marketing.GetBoostFactor(Campaign));
        var income = Runtime.Require<TownContext>().CasinoStats.GetPlayAreaIncomePerMinute(walkIns, BoostManager.Config.Default);
        // Income per minute times the campaign's minutes times its cost factor: 100 a minute over
        // 30 minutes at a factor of 0.5 would give 1500.
        var price = income * marketing.GetDuration(Campaign).TotalMinutes * marketing.GetCostFactor(Campaign);
        CashCurrencyManager.Instance.TopUpTo(price);
    }
}
