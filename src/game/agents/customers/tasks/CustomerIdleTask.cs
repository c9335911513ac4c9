using static quorvel.game.CustomerMovementController;

namespace quorvel.game;

/// <summary>Strolls to a spot nearby and ends after a while, whether or not it got there.</summary>
public sealed class CustomerIdleTask(float duration, float randomDistance = 2) : CustomerTask
{
    private float timer;

    /// <summary>The pause after finding a queue full.</summary>
    public static CustomerIdleTask Sulk() => new(Chance.Range(2f, 3f));

    public override void BeginState() =>
        Movement.SetTarget(Around(context.Object.Position, randomDistance), 1, MovementType.NavMesh, allowPartialPath: true);

    public override void OnUpdate()
    {
        timer += Time.Delta;
        IsDone = timer > duration;
    }
}
