namespace quorvel.game;

/// <summary>A step of a customer's visit. It hears when the customer arrives, and ends by setting one of two flags.</summary>
public abstract class CustomerTask : TaskState<CustomerInstance>
{
    private readonly Action onTargetReached;

    protected CustomerTask() => onTargetReached = OnTargetReached;

    protected bool IsDone { get; set; }
    protected bool Failed { get; set; }
    protected CustomerMovementController Movement => context.CustomerMovementController;

    public override void BeginState() => Movement.TargetReached += onTargetReached;

    public override void EndState() => Movement.TargetReached -= onTargetReached;

    public override bool SuccessCondition() => IsDone;

    public override bool FailCondition() => Failed;

    /// <summary>A uniform point of a disc on the ground.</summary>
    public static Vector3 Around(Vector3 centre, float radius)
    {
        var offset = Chance.InsideUnitCircle() * radius;
        return centre + new Vector3(offset.X, 0, offset.Y);
    }

    protected virtual void OnTargetReached() { }
}
