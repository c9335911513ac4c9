namespace quorvel.game;

/// <summary>A camera state in which the player drags the target over a plane, and a flick lets it coast on.</summary>
public abstract class CameraPanState : CameraControlState
{
    private const float CameraVelocitySmoothTime = 0.1f;
    private const float LongestDrag = 5;

    /// <summary>The way from the car park into the casino.</summary>
    protected static readonly Vector3 Inwards = Vector3.Normalize(new Vector3(1, 0, -1));

    private ICameraInputHelper cameraInputHelper = null!;

    public override void BeginState()
    {
        Log.Info($"{GetType().Name}.BeginState");
        cameraInputHelper = ICameraInputHelper.ForThisDevice();
    }

    public override void OnUpdate()
    {
        if (cameraInputHelper.CheckPanning(out var position, out var delta))
        {
            OnDragged(position, delta);
        }
        else
        {
            OnLetGo();
        }

        KeepInBounds();
        cameraInputHelper.Update();
        MovePivot(ref Intend.PositionDamp);
    }

    protected abstract void OnDragged(Vector2 position, Vector2 delta);

    protected abstract void KeepInBounds();

    /// <summary>Coasts.</summary>
    protected virtual void OnLetGo()
    {
        Intend.CameraVelocity = Maths.SmoothDamp(
            Intend.CameraVelocity, Vector3.Zero, ref Intend.CameraVelocityDamp, CameraVelocitySmoothTime, Time.Delta);
        Target += Intend.CameraVelocity * Time.Delta;

        // Damping towards itself lets the speed left over from a snap run out.
        Target = Maths.SmoothDamp(Target, Target, ref Intend.TargetPositionDamp, 0.1f, Time.Delta);
    }

    /// <summary>Moves the target as far as the drag moved over the plane. False when the pointer is not on the plane.</summary>
    protected bool DragOver(Plane plane, Vector2 position, Vector2 delta)
    {
        if (!context.Camera.ScreenPointToRay(position).Meets(plane, out var here)
            || !context.Camera.ScreenPointToRay(position - delta).Meets(plane, out var there))
        {
            return false;
        }

        Target += Maths.ClampLength(here - there, LongestDrag);
        Intend.CameraVelocity = Intend.PositionDamp;
        Intend.CameraVelocityDamp = Intend.TargetPositionDamp = Vector3.Zero;
        return true;
    }
}
