/*
 * Builds the scene in which a MigrateDbContext moves a save, with the splash as its picture. Build
 * puts the splash, a hidden hint and the screen layers under the root, then adds the context,
 * which receives the texts, the hint and four box templates. The boxes all come from Question and
 * differ in their name, button texts and tone.
 */
using static quorvel.scenes.Kit;

namespace quorvel.scenes;

/// <summary>The splash screen and the boxes that a player sees while a save of the previous format is moved.</summary>
public static class MigrationScene
{
    public static Template<YesNoMessageBox> NoConnection { get; } = SkipQuestion("noConnection");

    public static Template<YesNoMessageBox> Stalled { get; } = SkipQuestion("stalled");

    /// <summary>
    /// With null as its second answer this box has no cancel button, so trying again is the only
    /// choice it offers.
    /// </summary>
    public static Template<YesNoMessageBox> Retry { get; } = Question("retry", "migration.again", null);

    public static Template<YesNoMessageBox> Support { get; } = Question("support", "migration.mail", "migration.again");

    public static void Build(SceneObject root)
    {
        Splash.Build(root);
        // Starts hidden, and nothing here shows it: the context gets it as WebConnectionInfo.
        var hint = Plate(Icon("hourglass", 40), Text("migration.slow", TextStyle.Small.Outlined))
            .Aligned(Align.Center, Align.Start).Margin(3 * Theme.Step).Hidden();
        ScreenLayers.NewCanvas(root, CanvasLayer.Hud).With(hint);
        ScreenLayers.Build(root);
        root.Add(new MigrateDbContext
        {
            SupportEmail = ContactLinks.Authored.SupportEmail,
            ConnectingToCloudLoca = new LocalizableTextProperty("migration.connecting"),
            SyncingToCloudLoca = new LocalizableTextProperty("migration.uploading"),
            DownloadingFromCloudLoca = new LocalizableTextProperty("migration.downloading"),
            FailedSyncingError = Stalled,
            NoConnectionError = NoConnection,
            RetryCopyUserError = Retry,
            AskSendSupporTicket = Support,
            WebConnectionInfo = hint,
        });
    }

    // Going on can leave progress behind, so it must not look like the harmless answer.
    private static Template<YesNoMessageBox> SkipQuestion(string name) =>
        Question(name, "migration.skip", "migration.wait", Tone.Alert);

    /// <summary>
    /// The name becomes part of each key: "retry" gives the box "migration.retry" and the button
    /// "migration.retry.yes". Renaming a box therefore also changes which text it looks up.
    /// </summary>
    private static Template<YesNoMessageBox> Question(string name, string yesKey, string? noKey, Tone yesTone = Tone.Primary) =>
        Dialog($"migration.{name}", "conflict.player", box =>
        {
            // The box's id is also the key of its fixed text; the line below it starts without a
            // text and goes to the context's box as MessageText.
            box.Add(Icon("warning", 96), Text(box.Id).Margin(Theme.Step), Value(TextStyle.Small).As(out var reason));
            return new YesNoMessageBox
            {
                ScreenId = box.Id,
                HeaderText = box.Title,
                MessageText = reason,
                CancelButton = noKey is null ? null : box.Button($"{box.Id}.no", noKey, Tone.Quiet),
                OkButton = box.Button($"{box.Id}.yes", yesKey, yesTone),
            };
        });
}
