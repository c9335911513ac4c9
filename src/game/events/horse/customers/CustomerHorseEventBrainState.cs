namespace quorvel.game.horse;

/// <summary>Decides a racegoer's next step: the entrance, one race in the grand stand, then home.</summary>
public sealed class CustomerHorseEventBrainState : CustomerBrainState
{
    protected override FiniteState<CustomerInstance> Enter() =>
        context.CustomerInfo.GetEntranceVisitInfo().FailCount == 0 ? base.Enter() : VisitCashPoint();

    protected override FiniteState<CustomerInstance> Visit() =>
        context.CustomerInfo.GetVisitInfo(HorseEventGrandStand.AreaId).PlayedCount > 0
            ? new CustomerHorseEventLeaveSequence(leavesUnhappy: false)
            : new CustomerVisitGrandStandSequence(HorseEvent.World.GrandStand.EmptiesWaitingQueue);
}
