namespace quorvel.tools;

/// <summary>Chooses upgrades by how soon they pay for themselves or complete a quest, on a model of a town's income.</summary>
public abstract class UpgradePlanner
{
    private const int MostPurchases = 120;

    // The higher, the less anything but the bottleneck is worth.
    private const double BottleneckSharpness = 5;

    // An upgrade keeps earning after the goal is reached, so it may delay the goal a little.
    private const double Patience = 1.5;

    // A quest is as tempting as an upgrade that pays for itself in this many times the wait for the quest.
    private const double QuestPayback = 3;

    private readonly List<Upgrade> upgrades = [];

    protected static IEnumerable<Quest> OpenQuests => QuestContext.Instance?.ActiveQuests.Where(quest => !quest.IsComplete) ?? [];

    /// <summary>What to buy now, in order. It ends where it is better to save, for an upgrade or for the goal.</summary>
    public List<Upgrade> Plan(double purse, double? goalCost)
    {
        List<Upgrade> basket = [];
        while (basket.Count < MostPurchases && Best(purse, goalCost) is { NextCost: { } cost } best && cost <= purse)
        {
            purse -= cost;
            best.Level++;
            basket.Add(best);
        }

        return basket;
    }

    public bool CanAffordAny(double purse) => upgrades.Exists(upgrade => upgrade.NextCost <= purse);

    /// <summary>Customers per minute through two stages in a row. Chance makes it a little less than the narrower one.</summary>
    protected static double Narrowest(double a, double b) =>
        Math.Pow(Math.Pow(a, -BottleneckSharpness) + Math.Pow(b, -BottleneckSharpness), -1 / BottleneckSharpness);

    /// <summary>Per minute, in the purse's currency, at the levels that the plan has reached.</summary>
    protected abstract double Income();

    protected Upgrade Offer(Upgrade upgrade)
    {
        upgrades.Add(upgrade);
        return upgrade;
    }

    private Upgrade? Best(double purse, double? goalCost)
    {
        var income = Income();
        var lacking = goalCost - purse ?? double.PositiveInfinity;
        return upgrades
            .Where(upgrade => upgrade.NextCost is not null)
            .Select(upgrade => (Upgrade: upgrade, Payback: Payback(upgrade, income), Quest: upgrade.QuestCost ?? double.MaxValue))
            .Where(offer => offer.Payback < Patience * lacking / income || offer.Quest < lacking)
            .OrderBy(offer => Math.Min(offer.Payback, offer.Quest / income * QuestPayback)
                + Math.Max(0, offer.Upgrade.NextCost!.Value - purse) / income)
            .FirstOrDefault().Upgrade;
    }

    /// <summary>Minutes, for the next level alone or for all levels up to the next milestone, whichever is better.</summary>
    private double Payback(Upgrade upgrade, double income)
    {
        var (from, milestone) = (upgrade.Level, upgrade.Milestones?.GetAreaIncomeNextMultiplierUnlockLevel(upgrade.Level) ?? 0);
        var (spent, best) = (0.0, double.PositiveInfinity);
        while (upgrade.Level < Math.Max(from + 1, milestone) && upgrade.NextCost is { } cost)
        {
            spent += cost;
            upgrade.Level++;
            if (upgrade.Level == from + 1 || upgrade.Level == milestone)
            {
                best = Math.Min(best, spent / Math.Max(0, Income() - income));
            }
        }

        upgrade.Level = from;
        return best;
    }
}
