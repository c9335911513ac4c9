namespace quorvel.game;

/// <summary>One pooled customer: its record, its state machine, its way of moving and its picture.</summary>
public sealed class CustomerInstance : Poolable, IFloorAssignable
{
    private bool isSelected;
    private bool isWalking;
    private bool isStanding = true;

    /// <summary>A new state in which a customer of the loaded town decides what to do next.</summary>
    public static FiniteState<CustomerInstance> BrainState =>
        CustomerContext.Instance?.Brain?.Invoke() ?? new CustomerBrainState();

    public static CustomerConfig Config => CustomerContext.Instance?.Config ?? Lifecycle.TownConfig.CustomerConfig;

    public required NavAgent NavMeshAgent { get; init; }
    public required ICustomerFigure Figure { get; init; }

    /// <summary>One of these is heard when a customer on the viewed floor gives up.</summary>
    public IReadOnlyList<AudioClipWithVolumeConfig> UnhappySfx { get; init; } = [];

    /// <summary>Made anew each time the customer is taken from the pool.</summary>
    public FiniteStateMachine<CustomerInstance> StateMachine { get; private set; } = null!;

    public CustomerMovementController CustomerMovementController { get; private set; } = null!;

    /// <summary>Stays readable after the customer has left, until the next spawn replaces it.</summary>
    public CustomerInfo CustomerInfo { get; private set; } = new();

    public int FloorNumber => CustomerInfo.CurrentFloor;

    public void Initialize(CustomerInfo info)
    {
        CustomerInfo = info;
        ReturnToBrain();
    }

    public void ReturnToBrain() => StateMachine.SwitchState(BrainState);

    public void SetAppearance(CustomerAppearanceConfig look)
    {
        Figure.Look = look;
        SetStanding(true);
    }

    public void ShowUnhappy()
    {
        Figure.IsUnhappy = true;
        if (AreaManager.Instance?.CurrentFloor == FloorNumber && UnhappySfx.Count > 0)
        {
            MenuAudioSource.Instance?.PlayOneShot(Chance.Pick(UnhappySfx));
        }
    }

    public void SetStanding(bool standing)
    {
        isStanding = standing;
        ChooseStance();
    }

    public void SetWalking(bool walking)
    {
        if (isWalking == walking)
        {
            return;
        }

        isWalking = walking;
        ChooseStance();
    }

    public void SetPlaying(bool playing) => Figure.IsPlaying = playing;

    public void TriggerWatch() => Figure.Begin(Gesture.Watch);

    public void TriggerTalk() => Figure.Begin(Gesture.Talk);

    public void TriggerJump() => Figure.Begin(Gesture.Jump);

    /// <summary>Counts a failure under a metric's name. Each customer is counted once.</summary>
    public void ReportError(string metric)
    {
        if (CustomerInfo.HadError)
        {
            return;
        }

        CustomerInfo.SetError(true);
        TelemetryContext.Instance.TrackErrorMetric(metric);
    }

    public void UpdateVisibility(int layer)
    {
        foreach (var renderer in Object.GetAllInChildren<Renderer>(includeInactive: true))
        {
            renderer.Object.Layer = layer;
        }

        foreach (var clickable in Object.GetAllInChildren<ClickableInfo>(includeInactive: true))
        {
            clickable.Object.SetActive(AreaManager.Instance?.CurrentFloor >= FloorNumber);
        }
    }

    public void SetSelectedStatus(bool selected)
    {
        isSelected = selected;
        ChooseStance();
    }

    public override void OnPooledInit()
    {
        StateMachine = new FiniteStateMachine<CustomerInstance>(this);
        StateMachine.OnStateChange += RestartStateTime;
        StateMachine.OnSubStateChange += RestartStateTime;
        Figure.IsUnhappy = false;
        AreaManager.Instance?.RegisterFloorAssignable(this);
    }

    public override void OnPooledRelease()
    {
        // Ends the last state, so that none of its listeners hears the next customer arrive.
        StateMachine.SwitchState(null);
        CustomerMovementController.ClearTarget();
        AreaManager.Instance?.RemoveFloorAssignable(this);
    }

    protected override void OnCreate() => CustomerMovementController = new CustomerMovementController(this, NavMeshAgent);

    private void RestartStateTime(FiniteState<CustomerInstance>? state) => CustomerInfo.ResetStateTime();

    private void ChooseStance() =>
        Figure.Stance = isWalking ? Stance.Walk : isSelected && !isStanding ? Stance.Sit : Stance.Stand;
}
