namespace quorvel.context;

/// <summary>When the player is asked to rate the game, and where the answer leads.</summary>
public sealed class RatingConfig
{
    public ConditionList Condition { get; init; } = new();

    /// <summary>The least time between two prompts.</summary>
    public TimeSpan Delay { get; init; }

    public int MaxPopupCount { get; init; } = 5;

    /// <summary>Takes the feedback of those who give few stars.</summary>
    public required string Email { get; init; }

    public required ApplicationLinks Link { get; init; }
}
