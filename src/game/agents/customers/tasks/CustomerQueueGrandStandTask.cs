using static quorvel.game.CustomerMovementController;

namespace quorvel.game;

/// <summary>Waits at one of a grand stand's lines or slot areas.</summary>
public sealed class CustomerQueueGrandStandTask(WaitingBase waiting) : CustomerQueueTaskBase
{
    protected override WaitingBase Layout => waiting;
    protected override bool KeepsSlot => waiting is WaitingSlots;
    protected override bool Talks => true;

    protected override WaitingState? FindQueue() => waiting.State;

    protected override void MoveToPlace() => WalkToPlace(MovementType.NavMesh);
}
