/*
 * Keeps the set of active boosts, derived wholly from the purchases in the inventory and their
 * catalog entries. It is filled on first use and rebuilt from scratch when a message says that the
 * non-consumables changed, so HasBoost is a plain lookup.
 */
namespace quorvel.boosts;

/// <summary>The boosts that the player's non-consumable purchases grant.</summary>
public sealed class PremiumBoostManager
{
    private readonly HashSet<PremiumBoostType> activeBoosts = [];

    private PremiumBoostManager()
    {
        Reset();
        GlobalEventBus.Instance.AddListener<NonConsumablesUpdatedMessage>(_ => Reset());
    }

    public event Action? BoostsUpdated;

    public static PremiumBoostManager Instance => Runtime.Get(static () => new PremiumBoostManager());

    public bool HasBoost(PremiumBoostType type) => activeBoosts.Contains(type);

    public void Reset()
    {
        activeBoosts.Clear();
        foreach (var id in TransactionDBManager.Instance.Inventory.PremiumPurchases.GetNonConsumables())
        {
            // A purchase that the catalog cannot resolve, or one read while there is no catalog,
            // grants nothing until a later Reset.
            if (Runtime.Find<IProductCatalog>()?.GetConfigById(id) is PremiumPurchaseConfig product)
            {
                activeBoosts.UnionWith(product.PremiumBoosts);
            }
        }

        BoostsUpdated?.Invoke();
    }
}
