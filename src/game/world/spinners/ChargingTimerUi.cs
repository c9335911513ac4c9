/*
 * Turns the fill of a ChargingTimer into an image and an optional bar, without ever advancing the
 * timer. ChargingTimerUiManager takes the dial from the pool, gives it a timer, a floor and a
 * target, and later reads TargetPosition and calls UpdateFill.
 */
namespace quorvel.game;

/// <summary>A pooled dial that shows how far a play or service cycle has come.</summary>
public sealed class ChargingTimerUi : Poolable, IFloorAssignable
{
    private ChargingTimer? timer;
    private Vector3 targetPosition;
    private SceneObject? target;

    /// <summary>Fills clockwise.</summary>
    public required Image Spinner { get; init; }

    /// <summary>Grows in height.</summary>
    public SceneObject? Filler { get; init; }

    public int FloorNumber { get; private set; }
    /// <summary>
    /// A target object wins over the stored position and is read on each call, so the dial can
    /// follow it.
    /// </summary>
    public Vector3 TargetPosition => target?.Position ?? targetPosition;

    /// <summary>
    /// Forgets the last use: a target left over would override a position set afterwards.
    /// </summary>
    public override void OnPooledInit()
    {
        (target, timer) = (null, null);
        AreaManager.Instance?.RegisterFloorAssignable(this);
    }

    public override void OnPooledRelease() => AreaManager.Instance?.RemoveFloorAssignable(this);

    public void SetTimer(ChargingTimer timer) => this.timer = timer;

    public void SetTarget(Vector3 position) => targetPosition = position;

    public void SetTarget(SceneObject target) => this.target = target;

    public void SetFloor(int floor)
    {
        FloorNumber = floor;
        AreaManager.Instance?.UpdateFloorAssignable(this);
    }

    public void SetSelectedStatus(bool isSelected) => Object.SetActive(isSelected);

    public void UpdateFill()
    {
        if (timer is not null)
        {
            Spinner.FillAmount = timer.GetFill();
            // At 1.5 of 3 seconds the fill is 0.5, so the filler has half its height.
            Filler?.LocalScale = new Vector3(1, timer.GetFill(), 1);
        }
    }
}
