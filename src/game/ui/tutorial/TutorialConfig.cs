namespace quorvel.tutorial;

/// <summary>One tutorial: when it starts, what it does, and when it gives up.</summary>
public sealed class TutorialConfig : ISanityCheck
{
    /// <summary>Saves store the ids of completed tutorials: never rename one.</summary>
    public required string Id { get; init; }

    /// <summary>It starts, again and again, whenever all of these hold.</summary>
    public ConditionList Conditions { get; init; } = new();

    public CommandList Commands { get; init; } = new();
    public bool CancelAble { get; init; }
    public ConditionList CancelConditions { get; init; } = new();

    public bool IsCompleted => TransactionDBManager.Instance.Statistics.Tutorial.ContainsId(Id);

    public bool Evaluate() => Conditions.Evaluate();

    public bool EvaluateCancel() => CancelAble && CancelConditions.Evaluate();

    /// <summary>Begins a run with fresh commands, and enters the first.</summary>
    public StateMachine Begin() => new(Commands.GetCommandList());

    public void MarkCompleted() => TransactionDBManager.Instance.ApplyTransaction(new SetTutorialIdTransaction(Id));

    public bool DoSanityCheck(ISanityCheckLogger log) => Commands.SanityCheck(this, log);
}
