/*
 * Driven by animation events: arrival starts the routine that spawns the group and then sets the
 * trigger, and leaving destroys the object.
 */
namespace quorvel.game;

/// <summary>Drives up, drops a group of customers one after another, and drives off.</summary>
public sealed class Limousine : Component
{
    public const int ArrivedEvent = 0;
    public const int LeftEvent = 1;
    public const string DoneTrigger = "done";

    /// <summary>
    /// The group size if Activate is not called, and then the number still to be dropped.
    /// </summary>
    private int customer = 10;

    public required TransformList SpawnPoints { get; init; }
    public required Animator Animation { get; init; }

    public void Activate(int customerCount) => customer = customerCount;

    public void OnAnimationEvent(int id)
    {
        if (id == ArrivedEvent)
        {
            StartRoutine(SpawnCustomers());
        }
        else if (id == LeftEvent)
        {
            Object.Destroy();
        }
    }

    private IEnumerator SpawnCustomers()
    {
        yield return Wait.Seconds(1);
        // With three spawn points the order is 1, 2, 0, 1. A count of zero spawns nobody and goes
        // on to the trigger.
        for (var point = 1; customer > 0; point++, customer--)
        {
            CustomerContext.Instance?.SpawnCustomer(new CustomerInfo(), SpawnPoints[point % SpawnPoints.Count].Position);
            yield return Wait.Seconds(0.2f);
        }

        Animation.SetTrigger(DoneTrigger);
    }
}
