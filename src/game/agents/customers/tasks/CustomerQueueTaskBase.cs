using static quorvel.game.CustomerMovementController;

namespace quorvel.game;

/// <summary>
/// Joins a queue, keeps to its place there and succeeds when it is taken from the head; fails when the queue is full.
/// Ending the task does not take the customer out of the queue.
/// </summary>
public abstract class CustomerQueueTaskBase : CustomerTask
{
    private const float TalkInterval = 2.5f;
    private const float TalkChance = 0.1f;

    private WaitingState? queue;
    private Quaternion? targetRotation;
    private float talkTimer;

    protected int Place { get; private set; }

    /// <summary>Looked up on every use, since upgrades replace layouts under their queues.</summary>
    protected abstract WaitingBase Layout { get; }

    /// <summary>The customer is handed a slot and keeps it, instead of moving up in a line.</summary>
    protected virtual bool KeepsSlot => false;

    protected virtual bool Talks => false;

    public override void BeginState()
    {
        queue = FindQueue();
        if (queue is null || queue.Count >= queue.MaxLength)
        {
            Failed = true;
            return;
        }

        base.BeginState();
        queue.OnProcessed += OnProcessed;
        queue.OnReposition += MoveToPlace;
        var placeInLine = queue.AddToQueue(context);
        Place = KeepsSlot ? queue.GetNextSeatIndex() : placeInLine;
        MoveToPlace();
    }

    public override void OnUpdate()
    {
        if (targetRotation is { } rotation)
        {
            context.Object.Rotation = rotation;
        }

        if (!Talks || (talkTimer += Time.Delta) <= TalkInterval)
        {
            return;
        }

        talkTimer = 0;
        if (Chance.Value < TalkChance)
        {
            context.TriggerTalk();
        }
    }

    public override void EndState()
    {
        context.SetStanding(true);
        base.EndState();
        if (queue is null)
        {
            return;
        }

        queue.OnProcessed -= OnProcessed;
        queue.OnReposition -= MoveToPlace;
    }

    protected abstract WaitingState? FindQueue();

    protected abstract void MoveToPlace();

    protected override void OnTargetReached() => targetRotation = Layout.GetRotation(Place) ?? targetRotation;

    protected void WalkToPlace(MovementType type) =>
        Movement.SetTarget(Layout.GetPosition(Place), CustomerInstance.Config.MoveExactDistance, type);

    private void OnProcessed(CustomerInstance customer)
    {
        if (!KeepsSlot)
        {
            Place = Math.Max(Place - 1, 0);
        }

        IsDone |= customer == context;
    }
}
