namespace quorvel.game.events;

/// <summary>The numbers of the grand stand. Its levels cost event cash.</summary>
public sealed class GrandStandBalancing : MilestoneBalancing
{
    /// <summary>Places in each of the two lines.</summary>
    public required int MaxQueueSize { get; init; }

    /// <summary>By upgrade level: the price of reaching it.</summary>
    public BalancingBaseFn AreaUpgradeCosts { get; init; } = new();

    /// <summary>By upgrade level: cash per spectator and race.</summary>
    public BalancingBaseFn AreaIncomePerCustomer { get; init; } = new();

    public required int MaxUpgradeLevel { get; init; }

    /// <summary>By seat level: the price of reaching it.</summary>
    public BalancingBaseFn SeatsUpgradeCost { get; init; } = new();

    /// <summary>Seats in one block; each seat level opens a block.</summary>
    public required int CustomerPerLevel { get; init; }

    public required int MaxSeatLevel { get; init; }

    /// <summary>By upgrade level: the most seats that can be bought.</summary>
    public SparseLookupFn MaxSeatsByArea { get; init; } = new();

    public required int MaxJackpotLevel { get; init; }

    /// <summary>By jackpot level: the price of reaching it.</summary>
    public BalancingBaseFn JackpotUpgradeCost { get; init; } = new();

    /// <summary>By jackpot level: the chance that a block pays double.</summary>
    public BalancingBaseFn JackpotChance { get; init; } = new();

    protected override FnMultiplierList IncomeSteps => AreaIncomePerCustomer.Multipliers;

    public double GetAreaUpgradeCost(int level) => AreaUpgradeCosts.GetValue(level);

    public double GetAreaIncomePerCustomer(int level) => AreaIncomePerCustomer.GetValue(level);

    /// <summary>What one seat earns when a race cycle lasts <paramref name="duration"/> seconds.</summary>
    public double GetAreaIncomePerCustomerMinute(int level, double duration) => GetAreaIncomePerCustomer(level) * 60 / duration;

    /// <summary>What a full stand earns when a race cycle lasts <paramref name="duration"/> seconds.</summary>
    public double GetAreaIncomePerMinute(int level, int seatLevel, double duration) =>
        GetAreaIncomePerCustomerMinute(level, duration) * GetSeatsCount(seatLevel);

    /// <summary>The spectators of a full stand when a race cycle lasts <paramref name="duration"/> seconds.</summary>
    public double GetCapacityPerMinute(int seatLevel, double duration) => 60 / duration * GetSeatsCount(seatLevel);

    public int GetMaxSeatByAreaLevel(int upgradeLevel) => (int)MaxSeatsByArea.GetValue(upgradeLevel);

    /// <summary>The next upgrade level that allows more seats; 0 when there is none.</summary>
    public int GetNextMaxSeatsLevel(int upgradeLevel) => MaxSeatsByArea.GetNextLevel(upgradeLevel);

    public double GetSeatsUpgradeCost(int seatLevel) => SeatsUpgradeCost.GetValue(seatLevel);

    public int GetSeatsCount(int seatLevel) => seatLevel * CustomerPerLevel;

    public double GetJackpotChance(int level) => JackpotChance.GetValue(level);

    public double GetJackpotUpgradeCost(int level) => JackpotUpgradeCost.GetValue(level);
}
