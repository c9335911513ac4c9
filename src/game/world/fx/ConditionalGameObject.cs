namespace quorvel.game;

/// <summary>Shows its object exactly when a list of conditions holds.</summary>
public sealed class ConditionalGameObject : Component
{
    public bool ApplyOnStart { get; init; }
    public ConditionList ConditionList { get; init; } = new();

    /// <summary>Shows or hides the object, and tells whether it is shown.</summary>
    public bool TryEnable()
    {
        var holds = ConditionList.Evaluate();
        Object.SetActive(holds);
        return holds;
    }

    protected override void OnStart()
    {
        if (ApplyOnStart)
        {
            TryEnable();
        }
    }
}
