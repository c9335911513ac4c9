namespace quorvel.ui;

// Holding the button repeats its press, first slowly and then fast. All times are unscaled seconds.
public sealed partial class StatefulButton
{
    private TapAndHoldState tapHoldState;
    private float holdDelay = 0.2f;
    private float fastTapHoldDelay = 0.08f;
    private float tapAndHoldTimer;
    private float fastTapTimer;

    public enum TapAndHoldState { None, InitialTapDelay, HoldDelay }

    public bool EnableTapAndHold { get; set; }

    /// <summary>From the press to the first repeat.</summary>
    public float InitialTapDelay { get; set; } = 0.4f;

    /// <summary>From the first repeat to the fast stage.</summary>
    public float FastTapDelay { get; set; } = 1.5f;

    private bool IsHeld => EnableTapAndHold && IsPressed && State;

    public TapAndHoldState GetTapAndHoldState() => tapHoldState;

    public void SetTapHoldDelay(float tapsPerSecond) => SetInterval(ref holdDelay, tapsPerSecond);

    public void SetFastTapHoldDelay(float tapsPerSecond) => SetInterval(ref fastTapHoldDelay, tapsPerSecond);

    // An interval that is not positive would repeat for ever within one frame.
    private static void SetInterval(ref float interval, float tapsPerSecond)
    {
        if (tapsPerSecond > 0 && float.IsFinite(tapsPerSecond))
        {
            interval = 1 / tapsPerSecond;
        }
    }

    private void HandleTapAndHold()
    {
        if (!IsHeld)
        {
            tapHoldState = TapAndHoldState.None;
            return;
        }

        tapAndHoldTimer -= Time.UnscaledDelta;
        switch (tapHoldState)
        {
            case TapAndHoldState.None:
                (tapHoldState, tapAndHoldTimer) = (TapAndHoldState.InitialTapDelay, InitialTapDelay);
                break;
            case TapAndHoldState.InitialTapDelay when tapAndHoldTimer <= 0:
                (tapHoldState, tapAndHoldTimer, fastTapTimer) = (TapAndHoldState.HoldDelay, holdDelay, FastTapDelay);
                HandlePress();
                break;
            case TapAndHoldState.HoldDelay:
                Repeat();
                break;
        }
    }

    private void Repeat()
    {
        fastTapTimer -= Time.UnscaledDelta;
        while (tapAndHoldTimer <= 0)
        {
            HandlePress();
            tapAndHoldTimer += fastTapTimer <= 0 ? fastTapHoldDelay : holdDelay;
        }
    }
}
