/*
 * Maps each running timer to one pooled dial and places the dials in screen space. ShowSpinner
 * takes a dial, binds it to the timer and then sets its target; HideSpinner, called directly or
 * through the timer's OnDone, gives it back. The tower camera's move event drives Place, which
 * moves, scales and refills the dials.
 */
namespace quorvel.game;

/// <summary>Keeps a dial on the screen above every running cycle that asked for one, until its timer is done.</summary>
public sealed class ChargingTimerUiManager : Component
{
    private const float ShortestSeconds = 0.25f;

    private readonly Dictionary<ChargingTimer, ChargingTimerUi> spinnerDict = [];
    private TowerCamera? camera;

    public static ChargingTimerUiManager? Instance => Runtime.Find<ChargingTimerUiManager>();

    /// <summary>From the target to the dial, in the world.</summary>
    public Vector3 Offset { get; init; }

    public required ITemplate<ChargingTimerUi> SpinnerPrefab { get; init; }

    /// <summary>False for a cycle so short at this speed that its dial would only flicker.</summary>
    public static bool IsWorthShowing(ChargingTimer timer, double speedFactor) => timer.TimeToWait / speedFactor > ShortestSeconds;

    public void ShowSpinner(SceneObject target, ChargingTimer timer, int floor) => Take(timer, floor).SetTarget(target);

    public void ShowSpinner(Vector3 position, ChargingTimer timer, int floor) => Take(timer, floor).SetTarget(position);

    /// <summary>
    /// Does nothing for a timer without a dial, so it may be called again or for a cycle that never
    /// showed one.
    /// </summary>
    public void HideSpinner(ChargingTimer timer)
    {
        if (spinnerDict.Remove(timer, out var spinner))
        {
            // Unsubscribes because the timer can outlive its dial and may be shown again.
            timer.OnDone -= HideSpinner;
            PooledObjectManager.Instance.ReleaseObject(spinner);
        }
    }

    protected override void OnCreate() => BecomeInstance<ChargingTimerUiManager>();

    protected override void OnStart()
    {
        camera = AreaManager.Instance?.TowerCamera;
        camera?.OnCameraMoved += Place;
    }

    protected override void OnDestroy() => camera?.OnCameraMoved -= Place;

    private ChargingTimerUi Take(ChargingTimer timer, int floor)
    {
        // Drops a dial the timer already has; otherwise the entry below would overwrite it, and
        // the old dial would never go back to the pool.
        HideSpinner(timer);
        var spinner = spinnerDict[timer] = PooledObjectManager.Instance.GetTypedObject(SpinnerPrefab);
        spinner.Object.SetParent(Object, keepWorldPose: false);
        spinner.SetTimer(timer);
        spinner.SetFloor(floor);
        timer.OnDone += HideSpinner;
        return spinner;
    }

    private void Place()
    {
        // The camera is set here, since this method is only subscribed through it.
        var zoom = new Vector3(camera!.GetZoomFactor());
        foreach (var spinner in spinnerDict.Values)
        {
            // The offset is added in the world before projecting, and the depth is dropped so that
            // it does not shift the dial.
            spinner.Object.Position = camera.Camera.WorldToScreenPoint(spinner.TargetPosition + Offset) with { Z = 0 };
            spinner.Object.LocalScale = zoom;
            spinner.UpdateFill();
        }
    }
}
