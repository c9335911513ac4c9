using static quorvel.scenes.Kit;

namespace quorvel.scenes;

/// <summary>Dialogs that more than one scene opens.</summary>
public static class CommonDialogs
{
    /// <summary>Yes is to stay.</summary>
    public static Template<YesNoMessageBox> Exit { get; } = Dialog("exit", "exit.title", box =>
    {
        box.Add(Icon("moon", 96), Text("exit.message").Margin(Theme.Step));
        return new YesNoMessageBox
        {
            ScreenId = box.Id,
            CancelButton = box.Button("exit.leave", "exit.leave", Tone.Quiet),
            OkButton = box.Button("exit.stay", "exit.stay"),
        };
    });
}
