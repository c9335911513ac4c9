namespace quorvel.balancing;

/// <summary>The numbers of something whose yield is multiplied at certain levels, its milestones.</summary>
public abstract class MilestoneBalancing
{
    protected abstract FnMultiplierList IncomeSteps { get; }

    /// <summary>The level of the next milestone; 0 when there is none.</summary>
    public int GetAreaIncomeNextMultiplierUnlockLevel(int level) => IncomeSteps.GetNextMultiplierLevel(level);

    /// <summary>The level of the last milestone reached; 0 when there is none.</summary>
    public int GetAreaIncomeBaseMultiplierUnlockLevel(int level) => IncomeSteps.GetBaseMultiplierLevel(level);

    /// <summary>The number of milestones reached.</summary>
    public int GetAreaIncomeMultiplierLevel(int level) => IncomeSteps.GetBaseMultiplierIndex(level) + 1;

    public double GetAreaIncomeMultiplier(int level) => IncomeSteps.GetMultiplier(level);
}
