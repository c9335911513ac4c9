namespace quorvel.scenes;

/// <summary>Dialogs that more than one scene opens.</summary>
public static class CommonDialogs
{
    /// <summary>Yes is to leave the game.</summary>
    public static Template<YesNoMessageBox> Exit { get; } =
        Kit.MessageBox("exit", "exit.title", "exit.message", "exit.leave", "exit.stay", icon: "moon");
}
