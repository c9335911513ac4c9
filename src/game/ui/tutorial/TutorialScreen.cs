namespace quorvel.tutorial;

/// <summary>A dialog of the tutorial. It types its text out, and reports a tap as a press of its interface id.</summary>
public sealed class TutorialScreen : IAnimatedScreen
{
    private Config? config;
    private float screenTime;
    private float visibleChars;

    public required Label TutorialText { get; init; }
    public float CharactersPerSecond { get; init; } = 35;
    public PlainButton? ClickCatcher { get; init; }
    public required string InterfaceId { get; init; }

    /// <summary>Shown once the dialog may be dismissed.</summary>
    public required SceneObject Arrow { get; init; }

    /// <summary>Seconds of game time before a tap dismisses it.</summary>
    public float MinScreenTime { get; init; } = 1;

    private bool IsTypedOut => visibleChars >= TutorialText.Text.Length;

    public override void Init(object? data) => config = data as Config;

    public override void OnShow(bool firstTime)
    {
        if (!firstTime)
        {
            return;
        }

        (visibleChars, screenTime) = (0, 0);
        TutorialText.MaxVisibleCharacters = 0;
        if (config is not null)
        {
            ClickCatcher?.Clicked += OnClickCatcher;
        }
    }

    public override void OnHide(bool lastTime)
    {
        if (lastTime)
        {
            ClickCatcher?.Clicked -= OnClickCatcher;
        }
    }

    protected override void OnUpdate()
    {
        screenTime += Time.Delta;
        Arrow.SetActive(screenTime >= MinScreenTime && IsTypedOut);
        visibleChars += Time.UnscaledDelta * CharactersPerSecond;
        TutorialText.MaxVisibleCharacters = (int)visibleChars;
        CheckFading();
    }

    private void OnClickCatcher()
    {
        if (IsTypedOut && screenTime > MinScreenTime)
        {
            UIManager.Instance.NotifyButtonClicked(InterfaceId);
        }
        else
        {
            visibleChars = TutorialText.Text.Length;
        }
    }

    public sealed class Config : ScreenConfig;
}
