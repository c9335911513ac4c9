namespace quorvel.scenes;

/// <summary>Moves a centred widget to the left where the window is wide enough, so that the middle shows the town.</summary>
public sealed class CornerDock : Component
{
    private const float LeastAspect = 1.2f;

    public required Widget Target { get; init; }

    private static bool IsWide => Display.Width >= Display.Height * LeastAspect;

    protected override void OnEnable() => Arrange();

    protected override void OnUpdate() => Arrange();

    private void Arrange() =>
        (Target.AlignX, Target.Width) = IsWide ? (Align.Start, Target.MaxSize.X) : (Align.Stretch, (float?)null);
}
