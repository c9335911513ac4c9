namespace quorvel.game.events;

/// <summary>The numbers of the carrot farm. Its levels and fields cost event cash.</summary>
public sealed class FarmBalancing : MilestoneBalancing
{
    public required int MaxFieldLevel { get; init; }

    /// <summary>The longest that a pair of fields goes on growing before it is harvested.</summary>
    public required TimeSpan MaxCarrotsPerField { get; init; }

    /// <summary>The least that a pair of fields must grow before it can be harvested.</summary>
    public required TimeSpan MinCarrotsPerField { get; init; }

    /// <summary>By the number of fields: the price of the last.</summary>
    public BalancingBaseFn FieldCosts { get; init; } = new();

    public required int MaxUpgradeLevel { get; init; }

    /// <summary>By farm level: the price of reaching it.</summary>
    public BalancingBaseFn UpgradeCost { get; init; } = new();

    /// <summary>By farm level: the yield of one field.</summary>
    public BalancingBaseFn CarrotsPerMinute { get; init; } = new();

    protected override FnMultiplierList IncomeSteps => CarrotsPerMinute.Multipliers;

    public double GetFieldCost(int level) => FieldCosts.GetValue(level);

    public double GetUpgradeCost(int level) => UpgradeCost.GetValue(level);

    public double GetCarrotsPerMinutePerField(int level) => CarrotsPerMinute.GetValue(level);
}
