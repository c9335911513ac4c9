namespace quorvel.tools;

/// <summary>One row of levels that a planner can buy, and the level that its plan has reached.</summary>
/// <param name="place">The thing in the world whose sheet sells it.</param>
/// <param name="button">The button on that sheet.</param>
/// <param name="costOf">The price of reaching a level; null when it cannot be bought.</param>
public sealed class Upgrade(string place, string button, Func<int, double?> costOf)
{
    public string Place => place;
    public string Button => button;
    public required int Level { get; set; }

    /// <summary>None for an upgrade without milestones.</summary>
    public MilestoneBalancing? Milestones { get; init; }

    /// <summary>The lowest level that an open quest asks for; 0 when none does.</summary>
    public int QuestLevel { get; private set; }

    public double? NextCost => costOf(Level + 1);

    /// <summary>Null when no quest asks for it, or when a level on the way cannot be bought yet.</summary>
    public double? QuestCost => QuestLevel <= Level
        ? null
        : Enumerable.Range(Level + 1, QuestLevel - Level).Aggregate((double?)0, (sum, level) => sum + costOf(level));

    public void Want(int level) => QuestLevel = QuestLevel > Level ? Math.Min(QuestLevel, level) : level;
}
