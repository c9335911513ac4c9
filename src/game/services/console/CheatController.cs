/*
 * Lives across scenes as the single entry to the developer menu. OnCreate registers the commands,
 * OnUpdate watches the input and opens CheatScreen, and commands call back in through OpenLog and
 * SetOverlayText.
 */
namespace com.quorvelgames.cheats;

/// <summary>Opens the developer menu on the key C or on four fingers. Outside developer mode it removes itself.</summary>
public sealed class CheatController : Component
{
    private const int Fingers = 4;

    public static CheatController? Instance => Runtime.Find<CheatController>();

    /// <summary>A stack of its own, above all others.</summary>
    public required ScreenController ScreenController { get; init; }

    public required ITemplate<CheatScreen> CheatScreen { get; init; }
    public required ITemplate<ConsoleLogScreen> ConsoleLogScreen { get; init; }
    public required Label OverlayText { get; init; }

    /// <summary>
    /// Needs exactly four touches, none of which began or ended in this frame. Only a lower-case c
    /// counts.
    /// </summary>
    private static bool IsAskedFor => Input.TypedText.Contains('c') || (Input.Touches.Count == Fingers && AllFingersRest);
    private static bool AllFingersRest => Input.Touches.All(touch => touch.Phase is TouchPhase.Moved or TouchPhase.Stationary);

    public void SetOverlayText(string text) => OverlayText.Text = text;

    public void OpenLog() => ScreenController.Open(ConsoleLogScreen, new ConsoleLogScreen.Config());

    protected override void OnCreate()
    {
        if (!Application.IsDeveloperMode)
        {
            Object.Destroy();
        }
        else if (BecomeInstance<CheatController>())
        {
            Object.KeepAcrossScenes();
            // Setup adds nodes without looking for existing ones, so a second run would double the
            // menu.
            CheatSetup.Setup(this);
        }
    }

    protected override void OnUpdate()
    {
        // An open screen blocks the shortcut, so a c typed into a prompt does not open a second
        // menu.
        if (ScreenController.ScreenCount == 0 && IsAskedFor)
        {
            ScreenController.Open(CheatScreen, new CheatScreen.Config());
        }
    }
}
