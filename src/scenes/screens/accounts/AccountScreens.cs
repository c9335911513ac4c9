/*
 * Builds the dialogs for sync errors, account conflicts and operator messages, adds the components
 * that use them to a town, and makes the sign-in panel for the settings. The two sync errors share
 * one builder and the two conflict dialogs share their account cards; both conflict dialogs also
 * carry the Confirm template for the overwrite question. AddTo hands the templates to a message
 * context and an error screen component, then adds the account watcher. LoginPanel stands apart
 * and returns a component already bound to its panel.
 */
using static quorvel.scenes.Kit;

namespace quorvel.scenes;

/// <summary>What a town shows about the player's account: sync errors, conflicts, and an operator's messages.</summary>
public static class AccountScreens
{
    private const float Step = Theme.Step;

    public static Template<SyncErrorScreen> ServerDenied { get; } = SyncError("serverDenied");

    public static Template<SyncErrorScreen> OldLocalDb { get; } = SyncError("oldSave");

    /// <summary>
    /// Both directions are built into the box and neither is hidden here. The screen gets each as a
    /// separate widget, so a new direction needs its own field as well as its own panel.
    /// </summary>
    public static Template<SyncDownConfirmScreen> Confirm { get; } = Dialog("overwrite", "overwrite.title", box =>
    {
        box.Add(
            Direction("cloud", "city", "overwrite.fromCloud").As(out var cloudToLocal),
            Direction("city", "cloud", "overwrite.fromDevice").As(out var localToCloud));
        // Initialisers run in the order written, so the cancel button is made before the overwrite
        // button; reordering these lines changes the order in which the box receives them.
        return new SyncDownConfirmScreen
        {
            ScreenId = box.Id,
            CloudToLocalUI = cloudToLocal,
            LocalToCloudUI = localToCloud,
            ClickCatcher = box.ClickCatcher,
            CancelButton = box.Button("overwrite.cancel", "common.cancel", Tone.Quiet).IgnoringTutorial(),
            OverwriteButton = box.Button("overwrite.confirm", "overwrite.confirm", Tone.Alert).IgnoringTutorial(),
        };
    });

    public static Template<GoogleConflictScreen> GoogleConflict { get; } = Dialog("conflict", "conflict.title", box =>
    {
        var (local, remote) = Choices(box);
        return new GoogleConflictScreen
        {
            ScreenId = box.Id,
            Local = local,
            Remote = remote,
            ConfirmScreen = Confirm,
            LogoutButton = box.Button("conflict.signOut", "conflict.signOut", Tone.Quiet).IgnoringTutorial(),
        };
    });

    /// <summary>
    /// Uses the same texts as the Google conflict but a screen id of its own. The choice buttons
    /// take their ids from the box, so the two dialogs' buttons don't share names. This one has no
    /// sign-out button.
    /// </summary>
    public static Template<GameCenterConflictScreen> GameCenterConflict { get; } = Dialog("conflict2", "conflict.title", box =>
    {
        var (local, remote) = Choices(box);
        return new GameCenterConflictScreen { ScreenId = box.Id, Local = local, Remote = remote, ConfirmScreen = Confirm };
    });

    public static Template<MessageScreen> Message { get; } = Dialog("message", "message.title", box =>
    {
        box.Add(Hero("mail", 96), Card(PlainText().As(out var text).Margin(Step)));
        return new MessageScreen { ScreenId = box.Id, PopupText = text, Button = box.Button("message.ok", "common.ok") };
    });

    /// <summary>
    /// Shows a spinning icon and adds no button of its own, so the player gets no control here for
    /// closing it.
    /// </summary>
    public static Template<MessageBlockScreen> MessageBlock { get; } = Overlay("messageBlock", overlay =>
    {
        overlay.Add(Icon("refresh", 96).Spinning());
        return new MessageBlockScreen { ScreenId = overlay.Id };
    });

    public static Template<StatefulButton> MessageIcon { get; } = new("message icon", root =>
        HudButton("hud.message", Icon("mail", 46).Wiggling(), null).With(Badge()).Into(root));

    /// <summary>Call it last in a town scene, so that an error found at the start gets the back key first.</summary>
    public static void AddTo(SceneObject scene)
    {
        scene.Child("messages").Add(new MessageContext
        {
            MaxIcons = 2,
            MessageScreen = Message,
            AdminMessageIcon = MessageIcon,
            BlockScreen = MessageBlock,
        });
        // The error screens get a screen stack of their own on the overlay layer, apart from the
        // message context added above.
        scene.Child("errors").Add(new ErrorScreenUI
        {
            ScreenController = ScreenLayers.Stack(scene, CanvasLayer.Overlay, AbstractScreenController.ScreenType.None),
            OldLocalDbErrorScreen = OldLocalDb,
            ServerDeniedErrorScreen = ServerDenied,
            GoogleConflictScreen = GoogleConflict,
            GameCenterConflictScreen = GameCenterConflict,
        });
        scene.Child("account").Add(new AccountWatcher());
    }

    /// <summary>The sign-in panel of the settings screen.</summary>
    public static GooglePlayLoginUI LoginPanel()
    {
        // Both captions go into the one button with sign-out hidden, and the spinner lies hidden
        // over the cloud picture. The component gets all four, so that either of a pair can be
        // shown without building the panel again.
        var (signIn, signOut) = (Caption("profile.signIn"), Caption("profile.signOut"));
        var (picture, spinner) = (Icon("cloud", 56), Icon("refresh", 56).Spinning().Hidden());
        var button = Button("profile.signIn", Tone.Primary, signIn, signOut.Hidden()).Wide(144);
        var name = Text("profile.signedIn", TextStyle.Small.OneLine.In(Theme.Gain));
        var achievements = Button("profile.achievements", "profile.achievements", Tone.Quiet).Grow();
        var leaderboards = Button("profile.leaderboards", "profile.leaderboards", Tone.Quiet).Grow();
        var panel = Card(
            Row(Stack(picture, spinner), Lines(Text("profile.name"), Small("profile.about"), name), button).Gap(1.5f * Step),
            Row(achievements, leaderboards));
        return new GooglePlayLoginUI
        {
            GooglePlayPanel = panel,
            SignInButton = button,
            SignInText = signIn,
            SignOutText = signOut,
            Spinner = spinner,
            GPlayImage = picture,
            UserNameLabel = name,
            AchievementsButton = achievements,
            LeaderboardsButton = leaderboards,
        }.Driving(panel);

        static Widget Caption(string key) => Stack(Text(key, TextStyle.Body.Outlined.OneLine));
    }

    /// <summary>
    /// Derives the dialog's texts and ids from one id: "oldSave" gives the title oldSave.title, the
    /// text oldSave.message and the button id oldSave.restore. A new id needs its title and message
    /// texts, while the button's label, syncDown.restore, is shared.
    /// </summary>
    private static Template<SyncErrorScreen> SyncError(string id) => Dialog(id, $"{id}.title", box =>
    {
        box.Add(Icon("warning", 96), Text($"{id}.message").Margin(Step));
        return new SyncErrorScreen
        {
            ScreenId = id,
            Button = box.Button($"{id}.restore", "syncDown.restore", icon: "cloud").IgnoringTutorial(),
        };
    });

    /// <summary>
    /// Draws the copy as source, arrow, target, with the explanation below. The order of the first
    /// two arguments alone decides which way the picture reads.
    /// </summary>
    private static Widget Direction(string from, string to, string key) =>
        Column(Centered(Icon(from, 88), Icon("arrow-right", 48), Icon(to, 88)).Gap(2 * Step), Text(key).Margin(Step));

    /// <summary>
    /// Adds the question and then the two account cards to the box. The tuple is evaluated from
    /// left to right and Choice adds its card as a side effect, so the local account comes before
    /// the remote one.
    /// </summary>
    private static (AccountChoice Local, AccountChoice Remote) Choices(ScreenFrame box)
    {
        box.Add(Text("conflict.message"));
        return (Choice(box, "local"), Choice(box, "remote"));
    }

    /// <summary>
    /// Adds one account's card to the box and returns the widgets the screen fills in. The side
    /// must be the middle part of existing text keys: "local" in the box "conflict" gives the
    /// button id conflict.local and the texts conflict.local, conflict.local.progress and
    /// conflict.local.choose. The player line has one key for both sides.
    /// </summary>
    private static AccountChoice Choice(ScreenFrame box, string side)
    {
        var picture = Icon("city", 72);
        var (progress, handle) = (Small($"conflict.{side}.progress"), Small("conflict.player"));
        var button = Button($"{box.Id}.{side}", $"conflict.{side}.choose").IgnoringTutorial();
        box.Add(Card(Row(IconTile(picture, 88), Lines(Text($"conflict.{side}"), progress, handle)).Gap(1.5f * Step), button));
        return new AccountChoice(button, picture, progress, handle);
    }
}
