namespace quorvel.game;

/// <summary>
/// Knows the floors of the scene and everything bound to them, decides what is visible and selected, and steers the camera.
/// It starts out showing all floors and without its update, so the viewed floor stays -1.
/// </summary>
public sealed class AreaManager : Component
{
    private readonly List<IFloorAssignable> floorAssignableList = [];
    private bool showAllFloors;

    /// <summary>Carries the floor now nearest to the camera.</summary>
    public event Action<int>? OnAreaChanged;

    /// <summary>Carries the floor count; raised after every rebuild of the world.</summary>
    public event Action<int>? OnAreaCountChanged;

    public static AreaManager? Instance => Runtime.Find<AreaManager>();

    public required TowerCamera TowerCamera { get; init; }

    /// <summary>The entrance, the play areas and the roof.</summary>
    public int FloorCount { get; private set; }

    /// <summary>The floor nearest to the camera.</summary>
    public int CurrentFloor { get; private set; } = -1;

    public int CurrentPlayFloorIdx =>
        Math.Min(Math.Max(0, CurrentFloor - 1), CasinoWorldManager.Instance.World.PlayAreaFloors.Count - 1);

    public void SetFloorCount(int count)
    {
        if (count > FloorCount)
        {
            OnFloorAdded(count - FloorCount, TowerCamera.FloorDistance);
        }

        FloorCount = count;
        OnAreaCountChanged?.Invoke(count);
        OnFloorChange();
    }

    public void RegisterFloorAssignable(IFloorAssignable assignable)
    {
        floorAssignableList.Add(assignable);
        UpdateFloorAssignable(assignable);
    }

    public void RemoveFloorAssignable(IFloorAssignable assignable) => floorAssignableList.Remove(assignable);

    public void UpdateFloorAssignable(IFloorAssignable assignable)
    {
        var visible = showAllFloors || CurrentFloor >= assignable.FloorNumber;
        assignable.UpdateVisibility(visible ? FloorContext.VisibleLayer : FloorContext.InvisibleLayer);
        assignable.SetSelectedStatus(showAllFloors || assignable.FloorNumber == CurrentFloor);
    }

    public void UpdateFloorAssignable()
    {
        if (!showAllFloors)
        {
            UpdateAll();
        }
    }

    public void SetShowAllAreas(bool showAll)
    {
        showAllFloors = showAll;
        if (showAll)
        {
            UpdateAll();
        }
        else
        {
            OnFloorChange();
        }
    }

    public void UpdateFloorSelection()
    {
        var nearest = TowerCamera.CalculateNearestFloor();
        if (nearest != CurrentFloor)
        {
            CurrentFloor = nearest;
            OnFloorChange();
        }
    }

    /// <summary>Brings the camera home. All floors lie on the ground, so it asks for floor 0 whatever the index.</summary>
    public void PanToFloor(int floorIndex)
    {
        if (FloorCount > 0)
        {
            TowerCamera.StateControl?.PanToFloor(0);
        }
    }

    public void PanToNextFloor()
    {
        if (CurrentFloor + 1 < FloorCount)
        {
            PanToFloor(CurrentFloor + 1);
        }
    }

    public void PanToLastFloor()
    {
        if (CurrentFloor > 0)
        {
            PanToFloor(CurrentFloor - 1);
        }
    }

    public void PanToArea(string areaId)
    {
        if (CasinoWorldManager.Instance.World.GetPlayAreaFloor(areaId) is { } floor)
        {
            SetTargetPosition(floor.RandMeetingPoint.WithY(0));
        }
    }

    public void SetTargetPosition(Vector3 position) => TowerCamera.StateControl?.SetTargetPosition(position);

    protected override void OnCreate() => BecomeInstance<AreaManager>();

    protected override void OnEnable()
    {
        SetShowAllAreas(true);
        Enabled = false;
    }

    protected override void OnUpdate() => UpdateFloorSelection();

    private void UpdateAll()
    {
        for (var i = 0; i < floorAssignableList.Count; i++)
        {
            UpdateFloorAssignable(floorAssignableList[i]);
        }
    }

    private void OnFloorChange()
    {
        if (!showAllFloors)
        {
            UpdateAll();
            OnAreaChanged?.Invoke(CurrentFloor);
        }
    }

    // New floors go in below the top floor, whose customers rise with it once there is ground up there.
    private void OnFloorAdded(int added, float floorDistance)
    {
        var rise = Vector3.UnitY * floorDistance * added;
        foreach (var customer in floorAssignableList.OfType<CustomerInstance>().Where(c => c.FloorNumber + 1 == FloorCount))
        {
            var movement = customer.CustomerMovementController;
            var hadTarget = movement.HasTarget;
            movement.ClearTarget();
            customer.CustomerInfo.SetFloor(customer.FloorNumber + added);
            TownContext.Instance?.SetNavMeshDirty(() =>
            {
                customer.NavMeshAgent.Warp(customer.Object.Position + rise);
                if (hadTarget)
                {
                    movement.OffsetCurrentTarget(rise);
                    movement.ResetTarget();
                }
            });
        }
    }
}
