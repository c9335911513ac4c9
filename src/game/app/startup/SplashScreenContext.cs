/*
 * Registers itself as the running instance when it is created, so that other start-up code can
 * reach it through Instance and set its texts and panels from outside. It fills in only the
 * version text by itself, once, on start.
 */
namespace quorvel.game;

/// <summary>The overlay of the start-up scenes: the version, a loading line and a panel for a hint.</summary>
public sealed class SplashScreenContext : Component
{
    /// <summary>
    /// Null while no overlay is registered, so a caller has to allow for that.
    /// </summary>
    public static SplashScreenContext? Instance => Runtime.Find<SplashScreenContext>();

    public required Label VersionText { get; init; }
    public required Widget LoadingPanel { get; init; }
    public required Label LoadingText { get; init; }
    public required Widget InfoPanel { get; init; }
    public required Label InfoText { get; init; }

    public void SetLoadingText(string text) => LoadingText.Text = text;

    public void SetLoadingPanel(bool active) => LoadingPanel.Visible = active;

    public void SetInfoText(string text) => InfoText.Text = text;

    public void SetInfoPanel(bool active) => InfoPanel.Visible = active;

    protected override void OnCreate() => BecomeInstance<SplashScreenContext>();

    protected override void OnStart() => VersionText.Text = VersionHelper.GetVersionWithBuildHashText();
}
