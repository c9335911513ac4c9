namespace quorvel.tutorial;

/// <summary>Tops the cash up to the price of raising a play area from one level to another.</summary>
[CommandDefinition("F5752FE3-B866-40AB-A203-5E2359AE1057", "Tutorial/Ensure Area Upgrade Cash")]
public sealed class EnsureAreaCashCmd : ICommand, ISanityCheck
{
    public string AreaId { get; set; } = "";
    public int StartLevel { get; set; }
    public int EndLevel { get; set; }

    public override void OnEnter(StateMachineContext ctx)
    {
        if (EndLevel > StartLevel && AreaIds.Find(Lifecycle.Config, AreaId) is { } area)
        {
            var price = Enumerable.Range(StartLevel + 1, EndLevel - StartLevel).Sum(area.Balancing.GetAreaUpgradeCost);
            CashCurrencyManager.Instance.TopUpTo(price);
        }
    }

    public bool DoSanityCheck(ISanityCheckLogger log) => AreaIds.Check(AreaId, this, log);
}
