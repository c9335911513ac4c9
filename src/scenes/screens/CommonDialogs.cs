using static quorvel.scenes.Kit;

namespace quorvel.scenes;

/// <summary>Dialogs that more than one scene opens.</summary>
public static class CommonDialogs
{
    /// <summary>Yes is to stay.</summary>
    public static Template<YesNoMessageBox> Exit { get; } = StayOrLeave("exit", "moon");

    /// <summary>Yes is to stay. Texts and buttons are ID.title, ID.message, ID.leave and ID.stay.</summary>
    public static Template<YesNoMessageBox> StayOrLeave(string id, string icon) => Dialog(id, $"{id}.title", box =>
    {
        box.Add(Icon(icon, 96), Text($"{id}.message").Margin(Theme.Step));
        return new YesNoMessageBox
        {
            ScreenId = box.Id,
            CancelButton = box.Button($"{id}.leave", $"{id}.leave", Tone.Quiet),
            OkButton = box.Button($"{id}.stay", $"{id}.stay"),
        };
    });
}
