namespace quorvel.tutorial;

/// <summary>Tops the cash up to an amount.</summary>
[CommandDefinition("604EC123-38DE-4785-9072-816B3F0190FA", "Tutorial/Ensure Cash")]
public sealed class EnsureCashCmd : ICommand
{
    [Shorthand]
    public double CashAmount { get; set; }

    public override void OnEnter(StateMachineContext ctx) => CashCurrencyManager.Instance.TopUpTo(CashAmount);
}
