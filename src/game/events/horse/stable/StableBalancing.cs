namespace quorvel.game.events;

/// <summary>The numbers of the stable, which sets the rhythm and the prize of the races. Its levels cost carrots.</summary>
public sealed class StableBalancing : MilestoneBalancing
{
    public required int MaxDurationLevel { get; init; }

    /// <summary>By duration level: the price of reaching it.</summary>
    public BalancingBaseFn DurationCosts { get; init; } = new();

    /// <summary>By duration level: the seconds of a race.</summary>
    public BalancingBaseFn Duration { get; init; } = new();

    public required int MaxCooldownLevel { get; init; }

    /// <summary>By cooldown level: the price of reaching it.</summary>
    public BalancingBaseFn CooldownCosts { get; init; } = new();

    /// <summary>By cooldown level: the seconds between two races.</summary>
    public BalancingBaseFn Cooldown { get; init; } = new();

    public required int MaxUpgradeLevel { get; init; }

    /// <summary>By prize level: the price of reaching it.</summary>
    public BalancingBaseFn AreaUpgradeCosts { get; init; } = new();

    /// <summary>By prize level: event cash per race.</summary>
    public BalancingBaseFn AreaIncomePerDuration { get; init; } = new();

    protected override FnMultiplierList IncomeSteps => AreaIncomePerDuration.Multipliers;

    public float GetDuration(int level) => (float)Duration.GetValue(level);

    public float GetCooldown(int level) => (float)Cooldown.GetValue(level);

    public double GetDurationCost(int level) => DurationCosts.GetValue(level);

    public double GetCooldownCost(int level) => CooldownCosts.GetValue(level);

    public double GetAreaUpgradeCost(int level) => AreaUpgradeCosts.GetValue(level);

    public double GetAreaIncomePerDuration(int level) => AreaIncomePerDuration.GetValue(level);
}
