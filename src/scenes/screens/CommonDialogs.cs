namespace quorvel.scenes;

/// <summary>Dialogs that more than one scene opens.</summary>
public static class CommonDialogs
{
    /// <summary>Yes stays in the game; No and the back key leave it.</summary>
    public static Template<YesNoMessageBox> Exit { get; } =
        Kit.MessageBox("exit", "exit.title", "exit.message", "exit.stay", "exit.leave", icon: "moon");
}
