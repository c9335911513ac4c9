namespace quorvel.game;

/// <summary>The multipliers that hold only at the race course.</summary>
public abstract class HorseEventProvider : BoostTypeManager.PermaProvider
{
    public bool ShouldApply(BoostManager.Config config) => config.InHorseEvent;

    public abstract double GetBoost(BoostManager.Config config);

    /// <summary>Doubles a rate once a product with the boost has been bought for the running event.</summary>
    public abstract class PurchaseProvider(PremiumBoostType boost) : HorseEventProvider
    {
        public override double GetBoost(BoostManager.Config config) => HorseEvent.Config.HasEventBoost(boost) ? 2 : 1;
    }

    public sealed class DoubleIncomeBoostProvider() : PurchaseProvider(PremiumBoostType.HorseEventDoubleIncome);

    public sealed class CarrotBoostProvider() : PurchaseProvider(PremiumBoostType.HorseEventCarrots);

    public sealed class BettingSlipBoostProvider() : PurchaseProvider(PremiumBoostType.HorseEventBettingSlip);

    public sealed class CollectableEntranceBoostProvider : HorseEventProvider
    {
        public override double GetBoost(BoostManager.Config config) => HorseEvent.Factor(CollectableType.Entrance_Speed);
    }
}
