namespace quorvel.game;

/// <summary>A floor that the tutorial can point at.</summary>
public abstract class HighlightableFloor : Floor, IHighlightableUI
{
    /// <summary>Shown while the tutorial points at the floor.</summary>
    public SceneObject? Highlight { get; init; }

    public abstract string InterfaceId { get; }

    public void EnableHighlight() => Highlight?.SetActive(true);

    public void DisableHighlight() => Highlight?.SetActive(false);

    protected override void OnStart() => UIManager.Instance.RegisterUI(this);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        UIManager.Instance.UnregisterUI(this);
    }
}
