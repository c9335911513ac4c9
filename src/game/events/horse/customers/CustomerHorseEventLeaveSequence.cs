namespace quorvel.game.horse;

/// <summary>Leads a spectator from the grand stand to its car or the street.</summary>
public sealed class CustomerHorseEventLeaveSequence(bool leavesUnhappy) : CustomerLeaveSequence(leavesUnhappy)
{
    protected override void AddWayOut() => AddExitRoute(HorseEvent.World.GrandStand.ExitPath);
}
