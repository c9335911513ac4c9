namespace quorvel.tutorial;

/// <summary>A named point to which scripts and screens can send the camera.</summary>
public sealed class TutorialCameraAnchor : Component
{
    public required string Id { get; init; }

    protected override void OnCreate() => TutorialCameraAnchorManager.Instance.AddAnchor(Id, this);

    protected override void OnDestroy() => TutorialCameraAnchorManager.Instance.RemoveAnchor(Id);
}
