namespace quorvel.ui;

/// <summary>Keeps the labels of the carrot fields over their fields while the camera moves.</summary>
public sealed class CarrotFarmingUiManager : Component
{
    private readonly Dictionary<HorseEventCarrotField, CarrotFarmingUi> uiDict = [];
    private TowerCamera? camera;

    /// <summary>From a field's anchor to its label, in the world.</summary>
    public Vector3 Offset { get; init; }

    public required ITemplate<CarrotFarmingUi> FarmingUiPrefab { get; init; }

    public CarrotFarmingUi ShowFarmingUi(HorseEventCarrotField field)
    {
        var label = uiDict[field] = FarmingUiPrefab.Instantiate(Object);
        AfterCameraMove();
        return label;
    }

    public void RemoveFarmingUi(HorseEventCarrotField field)
    {
        if (uiDict.Remove(field, out var label))
        {
            label.Object.Destroy();
        }
    }

    public void AfterCameraMove()
    {
        if (camera is null)
        {
            return;
        }

        foreach (var (field, label) in uiDict)
        {
            var point = camera.Camera.WorldToScreenPoint(field.UiCameraAnchor.Position + Offset);

            // Higher on the screen is further away.
            var perspective = Math.Clamp(1.5f - point.Y / Display.Height, 0.7f, 1.2f);
            label.Object.Position = point with { Z = 0 };
            label.Object.LocalScale = new Vector3(camera.GetZoomFactor() * perspective);
        }
    }

    protected override void OnStart()
    {
        camera = AreaManager.Instance?.TowerCamera;
        camera?.OnCameraMoved += AfterCameraMove;
    }

    protected override void OnDestroy() => camera?.OnCameraMoved -= AfterCameraMove;
}
