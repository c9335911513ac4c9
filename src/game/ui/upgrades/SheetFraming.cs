namespace quorvel.ui;

/// <summary>
/// Keeps what the camera looks at clear of a sheet. In a wide window the sheet moves to the right and the picture to the left;
/// in a narrow one the picture moves up.
/// </summary>
public sealed class SheetFraming : Component
{
    private const float LeastRoomBeside = 640;
    private const float EdgeGap = 48;

    /// <summary>Fills its parent's width, up to its maximum size.</summary>
    public required Widget Panel { get; init; }

    /// <summary>Centres the picture on the middle of some things in the world.</summary>
    public static void PanTo(IEnumerable<SceneObject> subject)
    {
        Vector3[] points = [.. subject.Select(part => part.Position)];
        AreaManager.Instance?.SetTargetPosition((points.Aggregate(Vector3.Add) / points.Length).WithY(0));
    }

    public static void PanToAnchor(string id) =>
        AreaManager.Instance?.SetTargetPosition(TutorialCameraAnchorManager.Instance.GetAnchor(id).Position);

    protected override void OnEnable() => Arrange();

    protected override void OnUpdate() => Arrange();

    protected override void OnDisable() => AreaManager.Instance?.TowerCamera.SetLenseShift(Vector2.Zero);

    private void Arrange()
    {
        var canvas = Display.Size / Canvas.ScaleFactor;
        var room = canvas.X - Panel.MaxSize.X - EdgeGap;
        var standsBeside = room >= LeastRoomBeside;
        Panel.Margin = standsBeside ? new Edges(room, 0, EdgeGap, 0) : default;
        var covered = standsBeside ? new Vector2(canvas.X - room, 0) : new Vector2(0, -Panel.Size.Y * 0.85f);
        AreaManager.Instance?.TowerCamera.SetLenseShift(covered / canvas / 2);
    }
}
