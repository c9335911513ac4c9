namespace quorvel.game;

/// <summary>
/// Holds the game while the disk refuses its files. Play that cannot be saved would be lost, and a refused write leaves its
/// caller halfway, so the way on is a new boot from what is stored. The wait is paid as time away.
/// </summary>
public sealed class DiskFullContext : Component
{
    public const string SceneName = "diskFull";

    public required ITemplate<YesNoMessageBox> Box { get; init; }

    protected override void OnStart()
    {
        // A lesson may have allowed only its own buttons.
        TutorialUIManager.Reset();
        Ask(message: "");
    }

    private void Ask(string message) => ScreenController.MenuInstance.PushScreen(
        Box, new YesNoMessageBox.Config { Message = message, ClosedCallback = OnAnswer });

    private void OnAnswer(YesNoMessageBox.ScreenResult answer)
    {
        switch (answer)
        {
            case YesNoMessageBox.ScreenResult.Yes when Disk.HasRoom(Application.SavePath("")):
                Scenes.Load(PreBootContext.SceneName);
                break;
            case YesNoMessageBox.ScreenResult.Yes:
                ScreenController.MenuInstance.PopScreen(Box);
                Ask(Texts.Get("diskFull.stillFull"));
                break;
            case YesNoMessageBox.ScreenResult.No:
                Application.Quit();
                break;
        }
    }
}
