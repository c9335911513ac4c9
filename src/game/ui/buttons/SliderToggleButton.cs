namespace quorvel.ui;

/// <summary>An animated switch that flips on a click or at the start of a drag. It is not in the registry.</summary>
public sealed class SliderToggleButton : Component, IClickHandler, IDragHandler, IButton, IHighlightableUI
{
    public const string ActivatedParameter = "activated";
    public const string ActivationState = "SliderActivation";
    public const string DeactivationState = "SliderDeactivation";

    private ButtonCheckDelegate? tutorialCheckDelegate;
    private bool isDragging;

    /// <summary>The state was set or flipped, even to what it already was.</summary>
    public event Action<SliderToggleButton>? Toggeled;

    public string InterfaceId { get; init; } = "";
    public required Animator Animator { get; init; }
    public bool State { get; private set; }

    public void SetState(bool on)
    {
        State = on;
        Animator.SetBool(ActivatedParameter, on);
        Toggeled?.Invoke(this);
    }

    public void SetTutorialCheckDelegate(ButtonCheckDelegate? check) => tutorialCheckDelegate = check;

    // No tutorial points at a switch.
    public void EnableHighlight() { }

    public void DisableHighlight() { }

    void IClickHandler.OnClick(Vector2 position)
    {
        if (!isDragging)
        {
            Flip();
        }
    }

    void IDragHandler.OnBeginDrag()
    {
        isDragging = true;
        Flip();
    }

    void IDragHandler.OnEndDrag() => isDragging = false;

    protected override void OnEnable()
    {
        isDragging = false;
        Animator.SetBool(ActivatedParameter, State);
        Animator.Play(State ? ActivationState : DeactivationState, progress: 1);
    }

    private void Flip()
    {
        if (tutorialCheckDelegate?.Invoke(this) != false)
        {
            SetState(!State);
        }
    }
}
