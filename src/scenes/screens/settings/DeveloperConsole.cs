/*
 * Builds the developer menu, its prompts and the log viewer as templates, and brings them into a
 * scene through Ensure, the one public entry. Menu carries its row template and four dialogs: a
 * plain confirmation, an on/off choice, a text prompt and a result. LogViewer has a row template
 * of its own and a filter field. Ensure hands Menu and LogViewer to a CheatController, and does
 * nothing while one is already registered as Instance.
 */
using static quorvel.scenes.Kit;

namespace quorvel.scenes;

/// <summary>The developer menu with its prompts, and the log viewer.</summary>
public static class DeveloperConsole
{
    /// <summary>
    /// Title key for dialogs whose real heading is known only at run time. Each dialog that uses it
    /// also passes box.Title to its screen as Name, so the screen can write the heading itself.
    /// </summary>
    private const string NamedByCode = "common.value";

    private static readonly Template<CheatConfirmVoidScreen> Confirm = Dialog("console.confirm", NamedByCode, box =>
        new CheatConfirmVoidScreen
        {
            ScreenId = box.Id,
            Name = box.Title,
            Description = box.Add(PlainText()),
            ClickCatcher = box.ClickCatcher,
            CancelButton = box.Button("console.confirm.no", "common.cancel", Tone.Quiet),
            OKButton = box.Button("console.confirm.yes", "common.ok", Tone.Alert),
        });

    /// <summary>
    /// Both buttons are answers, disable or enable, and there is no cancel button; the ClickCatcher
    /// is the one other control the screen receives.
    /// </summary>
    private static readonly Template<CheatConfirmBoolScreen> Choice = Dialog("console.switch", NamedByCode, box =>
        new CheatConfirmBoolScreen
        {
            ScreenId = box.Id,
            Name = box.Title,
            Description = box.Add(PlainText()),
            ClickCatcher = box.ClickCatcher,
            DisableButton = box.Button("console.switch.no", "console.disable", Tone.Quiet),
            EnableButton = box.Button("console.switch.yes", "console.enable"),
        });

    private static readonly Template<CheatResultScreen> Result = Dialog("console.result", NamedByCode, box =>
        new CheatResultScreen
        {
            ScreenId = box.Id,
            Name = box.Title,
            Result = box.Add(PlainText()),
            CloseButton = box.Button("console.result.yes", "common.ok"),
        });

    private static readonly Template<CheatConfirmStringScreen> Prompt = Dialog("console.prompt", NamedByCode, box =>
        new CheatConfirmStringScreen
        {
            ScreenId = box.Id,
            Name = box.Title,
            Description = box.Add(PlainText()),
            InputField = box.Add(InputField("console.prompt.text", "console.value")),
            CancelButton = box.Button("console.prompt.no", "common.cancel", Tone.Quiet),
            OKButton = box.Button("console.prompt.yes", "common.ok"),
        });

    private static readonly Template<CheatEntryUI> MenuRow = new("console.row", root =>
    {
        var row = Row(PlainText().Left().Grow().As(out var text), Icon("next", 28).As(out var folderMark));
        return new CheatEntryUI { Button = CardButton("", row).Into(root), Text = text, FolderMark = folderMark };
    });

    /// <summary>
    /// The builder reads the five templates declared above. Static initialisers run from top to
    /// bottom, so a template moved below Menu would still be null if the builder ran during
    /// initialisation.
    /// </summary>
    private static readonly Template<CheatScreen> Menu = Dialog("console", NamedByCode, box =>
    {
        box.HeaderIcon("console");
        return new CheatScreen
        {
            ScreenId = box.Id,
            Name = box.Title,
            Content = box.Body.Object,
            BackButton = box.Button("console.back", "common.back", Tone.Quiet),
            EntryPrefab = MenuRow,
            ConfirmVoidScreen = Confirm,
            ConfirmBoolScreen = Choice,
            ConfirmStringScreen = Prompt,
            ResultScreen = Result,
        };
    });

    private static readonly Template<ConsoleLogScreenEntry> LogRow = new("console.line", root =>
    {
        // The four lines are captured while the card is built, so the entry can fill them one by
        // one. Messages start in the panel colour; the entry also gets separate colours for
        // warnings and errors.
        Card(
            Theme.Ink,
            Row(Line(Theme.Disabled).Grow().As(out var time), Line(Theme.Disabled).As(out var type)),
            Line(Theme.Panel).As(out var message),
            Line(Theme.Disabled).As(out var stackTrace)).Gap(2).Into(root);
        return new ConsoleLogScreenEntry
        {
            Timestamp = time,
            Type = type,
            Log = message,
            Stacktrace = stackTrace,
            WarningColor = Theme.Gold,
            ErrorColor = Theme.Alert.Lighter(0.2f),
        };

        // Logged text can contain angle brackets, as in generic type names, so tag reading is off
        // and they stay visible as text.
        static Label Line(Color color) => PlainText(TextStyle.Small.In(color), readsTags: false).Left();
    });

    private static readonly Template<ConsoleLogScreen> LogViewer = Page("log", "console.log", page =>
    {
        page.HeaderIcon("document");
        return new ConsoleLogScreen
        {
            ScreenId = page.Id,
            InputFilter = page.AddAbove(InputField("log.filter", "console.filter")),
            Content = page.Body.Gap(Theme.Step / 2).Object,
            EntryPrefab = LogRow,
        };
    });

    /// <summary>Adds the console, unless an earlier scene has.</summary>
    public static void Ensure()
    {
        // Makes the call repeatable: several scenes may ask for the console, and only a call that
        // finds no Instance builds one.
        if (CheatController.Instance is not null)
        {
            return;
        }

        var console = new SceneObject("developer console");
        // The label starts hidden and is shared: the canvas displays it, and the controller gets
        // the same object as OverlayText to control it.
        var overlay = PlainText(TextStyle.Heading.Outlined).Aligned(Align.Start, Align.End).Margin(2 * Theme.Step).Hidden();
        ScreenLayers.NewCanvas(console, CanvasLayer.Overlay).With(overlay);
        console.Add(new CheatController
        {
            ScreenController = ScreenLayers.Stack(console, CanvasLayer.Overlay, AbstractScreenController.ScreenType.None),
            CheatScreen = Menu,
            ConsoleLogScreen = LogViewer,
            OverlayText = overlay,
        });
    }
}
