using static quorvel.game.CustomerMovementController;

namespace quorvel.game;

/// <summary>Strolls to a spot nearby and ends after a while, whether or not it got there.</summary>
public sealed class CustomerIdleTask(float duration, float randomDistance = 2) : CustomerTask
{
    private float timer;

    /// <summary>Where to go in place of a spot nearby.</summary>
    public Vector3? Place { get; init; }

    /// <summary>The pause after finding a queue full.</summary>
    public static CustomerIdleTask Sulk(Vector3? place = null) => new(Chance.Range(2f, 3f)) { Place = place };

    public override void BeginState()
    {
        var position = context.Object.Position;
        var isThere = Place is { } place && Vector3.Distance(position, place) <= CustomerInstance.Config.MoveExactDistance;
        if (!isThere)
        {
            Movement.SetTarget(Place ?? Around(position, randomDistance), 1, MovementType.NavMesh, allowPartialPath: true);
        }
    }

    public override void OnUpdate()
    {
        timer += Time.Delta;
        IsDone = timer > duration;
    }
}
