namespace quorvel.game;

/// <summary>Queues at a grand stand. A full queue is not held against the stand.</summary>
public sealed class CustomerVisitGrandStandSequence(WaitingBase waitingBase)
    : CustomerQueueSequence(waitingBase.State, [new CustomerQueueGrandStandTask(waitingBase)]);
