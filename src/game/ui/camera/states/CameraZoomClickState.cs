namespace quorvel.game;

/// <summary>Runs beside whichever state the camera is in: a tap clicks the world, a pinch or the wheel zooms.</summary>
public sealed class CameraZoomClickState : FiniteState<TowerCamera>
{
    private ICameraInputHelper cameraInputHelper = null!;

    public override void BeginState() => cameraInputHelper = ICameraInputHelper.ForThisDevice();

    public override void OnUpdate()
    {
        if (cameraInputHelper.CheckClicked(out var position)
            && Physics.Raycast(context.Camera.ScreenPointToRay(position), out var hit, Layers.Mask(Layers.Clickable)))
        {
            hit.Object.Get<ClickableInfo>()?.OnClick();

            // A plain target has no id by which a tutorial could allow it.
            if (!TutorialUIManager.Instance.IsBlocking)
            {
                hit.Object.Get<ClickableObject>()?.OnClick();
            }
        }

        if (cameraInputHelper.CheckZoom(out var factor))
        {
            context.SetZoom(factor);
        }

        cameraInputHelper.Update();
    }
}
