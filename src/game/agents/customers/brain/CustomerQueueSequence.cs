namespace quorvel.game;

/// <summary>Heads for a queue with the intent to join it. If it is full, the customer sulks and decides anew.</summary>
public abstract class CustomerQueueSequence : SequenceTask<CustomerInstance>
{
    private readonly WaitingState? state;

    protected CustomerQueueSequence(WaitingState? state, List<TaskState<CustomerInstance>> tasks) : base(tasks)
    {
        this.state = state;
        OnFail += OnQueueFull;
    }

    public override void BeginState()
    {
        state?.AddIntend(context);
        base.BeginState();
    }

    public override void EndState()
    {
        state?.RemoveIntend(context);
        base.EndState();
    }

    protected virtual void OnQueueFull(CustomerInstance customer) => Sulk(customer);

    protected static void Sulk(CustomerInstance customer, Vector3? place = null)
    {
        var pause = CustomerIdleTask.Sulk(place);
        pause.OnSuccess += static idler => idler.ReturnToBrain();
        customer.StateMachine.SwitchState(pause);
    }
}
