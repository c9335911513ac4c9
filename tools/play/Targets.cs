namespace quorvel.tools;

/// <summary>What can be clicked, by id: widgets, and things in the world. It only looks; <see cref="Clicks"/> acts.</summary>
public static class Targets
{
    // Places to try on a target, as fractions of its size from its centre: something may stand before the middle.
    private static readonly Vector3[] Spots =
    [
        Vector3.Zero, new(0, 0.4f, 0), new(0.3f, 0.3f, 0.3f), new(-0.3f, 0.3f, -0.3f), new(0.3f, 0.3f, -0.3f), new(-0.3f, 0.3f, 0.3f),
    ];

    public static WidgetSystem Widgets => Runtime.Get<WidgetSystem>();

    /// <summary>The ids that a click can reach, if need be after scrolling or panning.</summary>
    public static List<string> Clickable()
    {
        var widgets = Widgets.VisibleWidgets().Where(widget => widget is Selectable { Interactable: true } && IsUncovered(widget));
        var world = OpenGround() is null ? [] : InWorld().Select(IdOf);
        return [.. widgets.Select(widget => widget.Id).Concat(world).OfType<string>().Where(id => id.Length > 0).Distinct()];
    }

    /// <summary>The frontmost widget of that id which nothing covers.</summary>
    public static Widget? FindWidget(string id) => Widgets.VisibleWidgets().FindLast(widget => widget.Id == id && IsUncovered(widget));

    public static BoxCollider? FindInWorld(string id) => InWorld().Where(target => IdOf(target) == id).MinBy(DistanceFromView);

    /// <summary>A pixel at which a click lands on the target as the camera stands now.</summary>
    public static Vector2? Aim(BoxCollider target)
    {
        foreach (var spot in Spots)
        {
            var pixel = ToPixel(target.Object.TransformPoint(target.Center + spot * target.Size));
            if (ShowsWorld(pixel)
                && Physics.Raycast(Camera.Main!.ScreenPointToRay(pixel), out var hit, Layers.Mask(Layers.Clickable))
                && hit.Object == target.Object)
            {
                return pixel;
            }
        }

        return null;
    }

    /// <summary>A pixel near the middle where no widget hides the world.</summary>
    public static Vector2? OpenGround() => Camera.Main is null
        ? null
        : new[] { 0.55f, 0.7f, 0.8f }.Select(y => (Vector2?)(Display.Size * new Vector2(0.5f, y))).FirstOrDefault(p => ShowsWorld(p!.Value));

    /// <summary>A point behind the camera counts as far below the screen.</summary>
    public static Vector2 ToPixel(Vector3 point) =>
        Camera.Main!.WorldToScreenPoint(point) is { Z: > 0 } screen ? screen.AsVector2() : new Vector2(Display.Width / 2f, -Display.Height);

    private static bool ShowsWorld(Vector2 pixel) =>
        pixel is { X: > 0, Y: > 0 } && pixel.X < Display.Width && pixel.Y < Display.Height && !PointerSystem.IsOverWidget(pixel);

    private static bool IsUncovered(Widget widget) =>
        Widgets.IsReachable(widget) || (widget.Object.Parent?.GetInParents<ScrollView>() is { CanScroll: true } view && IsUncovered(view));

    private static float DistanceFromView(BoxCollider target) => Vector2.Distance(ToPixel(target.WorldCenter), Display.Size / 2);

    private static IEnumerable<BoxCollider> InWorld() =>
        Scenes.FindAll<BoxCollider>().Where(collider => collider is { IsRunning: true, IsTrigger: false, Object.Layer: Layers.Clickable });

    private static string IdOf(BoxCollider target) =>
        target.Object.Get<ClickableInfo>() is { Type: not ClickableType.Unknown } info ? info.InterfaceId : target.Object.Name;
}
