/*
 * Sends the customer straight to the seat and starts play on arrival; it never switches state
 * itself, and EndState restores a standing figure that is not playing.
 */
using static quorvel.game.CustomerMovementController;

namespace quorvel.game;

/// <summary>Takes a seat and plays until the seat's owner switches the customer on.</summary>
public sealed class CustomerPlayState(Vector3 targetPos, Quaternion targetRotation, bool isSeated) : FiniteState<CustomerInstance>
{
    private readonly Quaternion facing = targetRotation.Upright();

    public override void BeginState()
    {
        context.CustomerMovementController.SetTarget(targetPos, 0, MovementType.Direct);
        context.CustomerMovementController.TargetReached += StartPlaying;
    }

    /// <summary>
    /// Applied on every update, so the customer faces this way on the walk to the seat too.
    /// </summary>
    public override void OnUpdate() => context.Object.Rotation = facing;

    public override void EndState()
    {
        // Without this, arrivals in later states would start play again.
        context.CustomerMovementController.TargetReached -= StartPlaying;
        context.SetStanding(true);
        context.SetPlaying(false);
    }

    private void StartPlaying()
    {
        context.SetStanding(!isSeated);
        context.SetPlaying(true);
    }
}
