namespace quorvel.tutorial;

/// <summary>Tops the cash up to the price of a cash point.</summary>
[CommandDefinition("DB735166-73E8-43FA-8367-2F71420EC304", "Tutorial/Ensure Entrance Cash")]
public sealed class EnsureEntrancePointCashCmd : ICommand
{
    /// <summary>Counted from 1.</summary>
    [Shorthand]
    public int EntranceNumber { get; set; }

    public override void OnEnter(StateMachineContext ctx) =>
        CashCurrencyManager.Instance.TopUpTo(Lifecycle.TownConfig.EntranceConfig.Balancing.GetUnlockCost(EntranceNumber));
}
