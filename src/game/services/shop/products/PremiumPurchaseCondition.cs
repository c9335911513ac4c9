namespace quorvel.conditions;

/// <summary>Asks whether the first of the listed products is owned. With none listed, nothing is owned.</summary>
[ConditionDefinition("4571C8A2-43D8-44C6-AEB8-7D47B2287DDD", "Premium Purchase Condition")]
public sealed class PremiumPurchaseCondition : ICondition
{
    // Stored ids: never renumber.
    public enum Question { BoughtNonConsumable }

    public Question Type { get; set; }
    [Shorthand] public List<PremiumPurchaseConfig> Purchases { get; set; } = [];
    public BooleanComparator Comp { get; set; }

    public override bool Evaluate() => Comp.Eval(
        Type == Question.BoughtNonConsumable
        && Purchases is [var product, ..]
        && TransactionDBManager.Instance.Inventory.PremiumPurchases.HasPurchasedNonConsumable(product));
}
