namespace quorvel.tutorial;

/// <summary>Tops the cash up to the price of a size level of the parking.</summary>
[CommandDefinition("7D76E16B-9B56-41A4-A2B1-86A08CAB7701", "Tutorial/Ensure Parking Cash")]
public sealed class EnsureParkingCashCmd : ICommand
{
    [Shorthand]
    public int ParkingLevel { get; set; }

    public override void OnEnter(StateMachineContext ctx) =>
        CashCurrencyManager.Instance.TopUpTo(Lifecycle.Config.ParkingBalancing.GetUpgradeCost(ParkingLevel));
}
