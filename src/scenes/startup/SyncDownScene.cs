/*
 * Sets up the splash for a download of the account and gives a SyncDownContext what it needs to
 * report on it. Build turns the splash's loading label into the status line, adds the screen
 * layers and then the context. The context also receives two box templates, one for the result and
 * one for an outdated app.
 */
using static quorvel.scenes.Kit;

namespace quorvel.scenes;

/// <summary>The splash screen with a status line, while the server's copy of an account replaces the local state.</summary>
public static class SyncDownScene
{
    public static Template<SyncDownInfoScreen> Info { get; } = Dialog("syncInfo", "syncDown.title", box =>
    {
        // Both pictures are put into the box and neither is hidden here; the screen receives them
        // separately as SuccessUI and FailureUI.
        var (success, failure) = (Hero("check", 96), Icon("warning", 96));
        box.Add(success, failure, PlainText().As(out var text).Margin(Theme.Step));
        return new SyncDownInfoScreen
        {
            ScreenId = box.Id,
            Text = text,
            SuccessUI = success,
            FailureUI = failure,
            Button = box.Button("syncInfo.ok", "common.continue"),
        };
    });

    public static Template<OldVersionInfoScreen> OldVersion { get; } = Dialog("oldVersion", "oldVersion.title", box =>
    {
        box.Add(Hero("arrow-up", 96), Text("oldVersion.message").Margin(Theme.Step));
        return new OldVersionInfoScreen
        {
            ScreenId = box.Id,
            Links = ApplicationLinks.Authored,
            UpdateButton = box.Button("oldVersion.update", "oldVersion.update"),
        };
    });

    public static void Build(SceneObject root)
    {
        // Reuses the splash's own label, so the status replaces the loading text instead of
        // standing beside it.
        var status = new LocalizableText().Driving(Splash.Build(root).LoadingText);
        ScreenLayers.Build(root);
        root.Add(new SyncDownContext { StatusText = status, InfoScreen = Info, OldVersionScreen = OldVersion });
    }
}
