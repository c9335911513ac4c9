namespace quorvel.ui;

/// <summary>Turns a button into a switch that shows one of two contents. It starts on.</summary>
public sealed class ToggleButton : Component
{
    /// <summary>A click has flipped the toggle.</summary>
    public event Action<ToggleButton>? Toggeled;

    public required StatefulButton Button { get; init; }
    public required SceneObject OnContent { get; init; }
    public required SceneObject OffContent { get; init; }
    public bool State { get; private set; } = true;

    /// <summary>Raises no event.</summary>
    public void SetState(bool on)
    {
        State = on;
        OnContent.SetActive(on);
        OffContent.SetActive(!on);
    }

    protected override void OnCreate() => SetState(State);

    protected override void OnStart() => Button.Clicked += Flip;

    protected override void OnDestroy() => Button.Clicked -= Flip;

    private void Flip(StatefulButton button)
    {
        SetState(!State);
        Toggeled?.Invoke(this);
    }
}
