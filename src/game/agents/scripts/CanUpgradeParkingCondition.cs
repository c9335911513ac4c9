namespace quorvel.conditions;

/// <summary>Holds in the main town while the cash covers the parking's next size level.</summary>
[ConditionDefinition("D9C75319-30B0-4924-BD3E-E7A30E659B80", "Can Upgrade Parking")]
public sealed class CanUpgradeParkingCondition : ICondition
{
    private static double Price => Lifecycle.Config.ParkingBalancing.GetUpgradeCost(PlayerTown.Record.Parking.SizeLevel + 1);

    public override bool Evaluate() => TownContext.Instance is not null && Price <= CashCurrencyManager.Instance.Amount;
}
