namespace quorvel.game;

/// <summary>The last floor, where the casino grows: it shows a marker while another play area can be bought.</summary>
public sealed class RoofFloor : HighlightableFloor
{
    public required SceneObject QuestMarker { get; init; }
    public SeatGroup? SeatGroup { get; init; }
    public ConditionList CanUnlockFloorCondition { get; init; } = new();

    /// <summary>The name under which the tutorial finds the roof.</summary>
    public required string Id { get; init; }

    public override string InterfaceId => Id;

    protected override void OnUpdate() =>
        QuestMarker.SetActive(Highlight is not { ActiveInHierarchy: true } && CanUnlockFloorCondition.Evaluate());
}
