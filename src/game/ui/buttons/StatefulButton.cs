/*
 * Turns clicks and held presses into one of two events, chosen by State. OnClick and the hold
 * timer both go through HandlePress, which applies the touch, tutorial and usability checks before
 * it notifies the UI manager and the listeners. Feedback takes another path: OnLookChanged plays
 * it for the first press, and HandlePress only for repeats. OnUpdate runs the cooldown and the
 * hold, and keeps a tutorial highlight on the button. The button is registered with the UI manager
 * from OnCreate to OnDestroy.
 */
namespace quorvel.ui;

/// <summary>
/// The game's button. Its state is a look and a choice of event: a disabled button can still be pressed, and says no.
/// Its widget id is its interface id.
/// </summary>
public sealed partial class StatefulButton : Selectable, IClickHandler, IButton, IHighlightableUI
{
    private ButtonCheckDelegate? tutorialCheckDelegate;
    private Component? currentlyActiveHighlight;
    /// <summary>
    /// Set when a highlight was requested before a tutorial screen existed; OnUpdate then tries
    /// again each frame.
    /// </summary>
    private bool tryEnableHighlightLater;
    private float fxCooldown;

    public event Action<StatefulButton>? Clicked;
    public event Action<StatefulButton>? DisabledClicked;

    public string InterfaceId => Id ?? "";
    public bool State { get; private set; } = true;
    public object? Payload { get; private set; }

    public ITemplate<Component>? HighlightPrefab { get; set; }

    /// <summary>The button works even while a tutorial blocks it.</summary>
    public bool IgnoreTutorial { get; set; }

    /// <summary>The label and icon, which move by <see cref="ContentOffset"/> while the button is pressed.</summary>
    public Widget? ContentTransform { get; init; }
    public Vector2 ContentOffset { get; set; }

    public Sprite? EnabledImage { get; set; }
    public Sprite? EnabledPressedImage { get; set; }
    public Sprite? DisabledImage { get; set; }
    public Sprite? DisabledPressedImage { get; set; }
    public AudioClipWithVolumeConfig? EnabledSound { get; set; }
    public AudioClipWithVolumeConfig? DisabledSound { get; set; }

    /// <summary>The shortest time between two press feedbacks, in seconds.</summary>
    public float SfxCooldown { get; set; } = 0.1f;
    public ITemplate<ButtonFX>? ButtonFx { get; set; }
    public bool EnableMultitouch { get; set; }
    public bool EnableVibration { get; set; }

    private bool Vibrates => EnableVibration && LocalSettingsManager.Instance.Vibration;
    private bool IsUsable => Object.ActiveInHierarchy && Interactable;

    public void SetState(bool enabled)
    {
        // Tested before State changes, because only the step from enabled to disabled under the
        // player's finger should be felt.
        if (State && !enabled && IsPressed && Vibrates)
        {
            VibrationUtil.FailVibration();
        }

        State = enabled;
        (Sprite, PressedSprite) = enabled ? (EnabledImage, EnabledPressedImage) : (DisabledImage, DisabledPressedImage);
    }

    /// <summary>Shows from the next <see cref="SetState"/> on.</summary>
    public void SetDisabledSprite(Sprite sprite) => DisabledImage = sprite;

    public void SetPayLoad(object? payload) => Payload = payload;

    public void SetTutorialCheckDelegate(ButtonCheckDelegate? check) => tutorialCheckDelegate = check;

    public void OverrideInterfaceId(string id)
    {
        // InterfaceId reads Id, so the button has to leave the registry under the old id before it
        // joins under the new one. A highlight, shown or pending, is dropped and must be requested
        // again.
        DisableHighlight();
        UIManager.Instance.UnregisterUI(this);
        Id = id;
        UIManager.Instance.RegisterUI(this);
    }

    public void EnableHighlight()
    {
        // Makes repeated requests harmless. A highlight that was destroyed elsewhere no longer
        // counts, so a new one is created.
        if (currentlyActiveHighlight.IsAlive())
        {
            return;
        }

        var layer = ScreenController.GetByType(AbstractScreenController.ScreenType.Tutorial);
        tryEnableHighlightLater = layer is null;
        if (layer is not null)
        {
            currentlyActiveHighlight = HighlightPrefab?.Instantiate(layer.Object);
            FollowWithHighlight();
        }
    }

    public void DisableHighlight()
    {
        currentlyActiveHighlight?.Object.Destroy();
        currentlyActiveHighlight = null;
        // Also cancels a request that is still waiting for its screen, or the highlight would
        // appear later.
        tryEnableHighlightLater = false;
    }

    void IClickHandler.OnClick(Vector2 position)
    {
        // A hold that has repeated ends without a further press.
        if (tapHoldState != TapAndHoldState.HoldDelay)
        {
            HandlePress();
        }
    }

    protected override void OnCreate()
    {
        // Applies the sprites for the starting state, which nothing has shown yet.
        SetState(State);
        UIManager.Instance.RegisterUI(this);
    }

    protected override void OnUpdate()
    {
        if (fxCooldown > 0)
        {
            fxCooldown -= Time.Delta;
        }

        HandleTapAndHold();
        if (tryEnableHighlightLater)
        {
            EnableHighlight();
        }

        FollowWithHighlight();
    }

    protected override void OnLookChanged()
    {
        // The look also changes on release, which moves the content back but plays nothing.
        if (IsPressed)
        {
            PlayFx();
        }

        ContentTransform?.Offset = IsPressed ? ContentOffset : Vector2.Zero;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // A hold must not carry on where it stopped when the button is enabled again.
        tapHoldState = TapAndHoldState.None;
        // The highlight lives under the tutorial screen and not under the button, so it has to be
        // hidden explicitly.
        FollowWithHighlight();
    }

    protected override void OnDestroy()
    {
        DisableHighlight();
        UIManager.Instance.UnregisterUI(this);
    }

    private void FollowWithHighlight()
    {
        if (!currentlyActiveHighlight.IsAlive())
        {
            return;
        }

        currentlyActiveHighlight.Object.SetActive(Object.ActiveInHierarchy);
        currentlyActiveHighlight.Object.Position = (ContentTransform ?? this).ScreenPosition;
    }

    private void HandlePress()
    {
        if (!EnableMultitouch && Input.Touches.Count > 1)
        {
            return;
        }

        // A repeat does not change the button's look, so OnLookChanged stays silent and the
        // feedback is played here. It comes before the checks below, so a repeat that a tutorial
        // blocks is still heard.
        if (tapHoldState == TapAndHoldState.HoldDelay)
        {
            PlayFx();
        }

        // And binds tighter than or: IgnoreTutorial overrides a refusal by the tutorial, but not
        // an inactive or non-interactable button. Without a delegate the comparison is with null,
        // which blocks nothing.
        if (tutorialCheckDelegate?.Invoke(this) == false && !IgnoreTutorial || !IsUsable)
        {
            return;
        }

        // The manager hears of a press before the listeners do, and also when the button is
        // disabled.
        UIManager.Instance.NotifyButtonClicked(InterfaceId);
        (State ? Clicked : DisabledClicked)?.Invoke(this);
    }

    private void PlayFx()
    {
        if (fxCooldown > 0)
        {
            return;
        }

        // The tutorial check has no part in this, so a blocked press on an enabled button still
        // sounds accepted.
        var accepted = State && IsUsable;
        MenuAudioSource.Instance?.PlayOneShot(accepted ? EnabledSound : DisabledSound);
        if (Vibrates)
        {
            Vibrate(accepted, repeating: tapHoldState == TapAndHoldState.HoldDelay);
        }

        if (accepted && ButtonFx is not null && ContentTransform is not null)
        {
            FXLayerManager.Instance?.PlayButtonFx(ButtonFx, ContentTransform.ScreenPosition);
        }

        // At the default 0.1 seconds, fast repeats 0.08 apart give feedback about every second
        // time: the one at 0.08 is still within the cooldown, the one at 0.16 is not.
        fxCooldown = SfxCooldown;
    }

    private static void Vibrate(bool accepted, bool repeating)
    {
        // A rejected repeat matches no case, so holding the button does not buzz with failures.
        switch (accepted, repeating)
        {
            case (true, true): VibrationUtil.ShortTick(); break;
            case (true, false): VibrationUtil.LongTick(); break;
            case (false, false): VibrationUtil.FailVibration(); break;
        }
    }
}
