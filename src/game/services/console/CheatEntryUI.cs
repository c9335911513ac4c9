namespace com.quorvelgames.cheats;

/// <summary>A row of the developer menu. Scripts know the row "Frame rate" as "console.frame-rate".</summary>
public sealed class CheatEntryUI : Component
{
    public required StatefulButton Button { get; init; }
    public required Label Text { get; init; }
    public required Widget FolderMark { get; init; }

    public void Show(CheatCategory category)
    {
        Text.Text = category.Name;
        FolderMark.Visible = category.EntryCount > 0;
        Button.OverrideInterfaceId($"console.{category.Name.ToLowerInvariant().Replace(' ', '-')}");
    }
}
