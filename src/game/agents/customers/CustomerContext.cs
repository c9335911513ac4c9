/*
 * Keeps the list of live customers and drives them. SpawnCustomer takes one from the pool and
 * ClearCustomer gives it back; in between, OnUpdate moves it, tests its arrival and runs its state
 * machine. Customers on the viewed floor are updated every frame, the others every second frame
 * with the time of both frames added up.
 */
namespace quorvel.game;

/// <summary>Owns the customers of a town scene, and moves and decides them.</summary>
public sealed class CustomerContext : Component
{
    private readonly List<CustomerInstance> customerInstances = [];
    /// <summary>
    /// One list serves both passes in turn, so UpdateCustomers must not be entered again from a
    /// state or an arrival handler.
    /// </summary>
    private readonly List<CustomerInstance> snapshot = [];
    private int frameCount;
    private float deltaFrame;

    /// <summary>The context of the loaded town; none in any other scene.</summary>
    public static CustomerContext? Instance => Runtime.Find<CustomerContext>();

    public required ITemplate<CustomerInstance> Prefetchable { get; init; }

    /// <summary>Makes the state in which this scene's customers decide; none for the casino's.</summary>
    public Func<FiniteState<CustomerInstance>>? Brain { get; init; }

    /// <summary>The configuration of this scene's customers; none for the main town's.</summary>
    public CustomerConfig? Config { get; init; }

    public IReadOnlyList<CustomerInstance> Customers => customerInstances;
    public int CustomerCount => customerInstances.Count;
    public CustomerInstance? TutorialCustomer { get; private set; }

    public CustomerInstance SpawnCustomer(CustomerInfo info, Vector3 position)
    {
        var customer = PooledObjectManager.Instance.GetTypedObject(Prefetchable);
        customer.Initialize(info);
        // With no look drawn, the pooled figure is left as it is.
        if (CustomerInstance.Config.GetRandomCustomerConfig() is { } look)
        {
            customer.SetAppearance(look);
        }

        customer.NavMeshAgent.Warp(position);
        customerInstances.Add(customer);
        AreaManager.Instance?.UpdateFloorAssignable(customer);
        return customer;
    }

    public CustomerInstance SpawnTutorialCustomer(CustomerInfo info, Vector3 position) =>
        TutorialCustomer = SpawnCustomer(info, position);

    public void ClearCustomer(CustomerInstance customer)
    {
        // Remove is false for a customer that is not listed, so a second call does not release it
        // to the pool twice.
        if (customerInstances.Remove(customer))
        {
            PooledObjectManager.Instance.ReleaseObject(customer);
        }
    }

    protected override void OnCreate() => BecomeInstance<CustomerContext>();

    protected override void OnUpdate()
    {
        var seconds = Time.Delta;
        // Without an AreaManager the floor is -1, so a customer on floor 0 counts as out of view.
        var viewedFloor = AreaManager.Instance?.CurrentFloor ?? -1;
        deltaFrame += seconds;
        UpdateCustomers(viewedFloor, onThatFloor: true, seconds);
        // With frames of 0.016 and 0.018 seconds, customers out of view skip the first and get
        // 0.034 in the second, so a straight walk covers the same ground.
        if (++frameCount == 2)
        {
            UpdateCustomers(viewedFloor, onThatFloor: false, deltaFrame);
            frameCount = 0;
            deltaFrame = 0;
        }

        CustomerWatchdog.Check(customerInstances, seconds);
    }

    // Works on a snapshot, since customers are spawned and released inside the passes.
    private void UpdateCustomers(int floor, bool onThatFloor, float seconds)
    {
        snapshot.Clear();
        foreach (var customer in customerInstances)
        {
            if ((customer.FloorNumber == floor) == onThatFloor)
            {
                snapshot.Add(customer);
            }
        }

        foreach (var customer in snapshot)
        {
            var movement = customer.CustomerMovementController;
            movement.UpdatePath();
            movement.UpdatePosition(seconds);
            movement.UpdateRotation();
        }

        // Arrivals are tested once the whole group has moved, and states run last, so a state's
        // update already sees the arrivals of this pass.
        foreach (var customer in snapshot)
        {
            customer.CustomerMovementController.UpdateTargetReached();
        }

        foreach (var customer in snapshot)
        {
            customer.StateMachine.OnUpdate();
        }
    }
}
