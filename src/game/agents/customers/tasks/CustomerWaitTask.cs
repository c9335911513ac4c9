namespace quorvel.game;

/// <summary>Waits in a slot of a play area's waiting area, sitting where the slot is a seat.</summary>
public sealed class CustomerWaitTask(string areaId) : CustomerQueueTask(areaId)
{
    protected override bool KeepsSlot => true;

    public override void BeginState()
    {
        context.SetStanding(true);
        base.BeginState();
    }

    // The pose is taken once, on arrival.
    public override void OnUpdate() { }

    protected override void OnTargetReached()
    {
        var layout = Layout;
        context.Object.Position = layout.GetPosition(Place);
        context.Object.Rotation = layout.GetRotation(Place) ?? context.Object.Rotation;
        context.SetStanding(!layout.IsSeated(Place));
    }
}
