/*
 * Walks the tree held by CheatManager and runs its commands. List makes a node the current one and
 * rebuilds the rows; a click goes to Choose, which opens a folder, runs a command at once or sends
 * it through Ask to a prompt. Either way the command's text ends in Report, which closes the menu,
 * shows the result or does nothing.
 */
namespace com.quorvelgames.cheats;

/// <summary>Lists one node of the developer menu, and runs the commands that are clicked.</summary>
public sealed class CheatScreen : PlainScreen<CheatScreen.Config>
{
    private readonly List<CheatEntryUI> rows = [];

    public required LocalizableText Name { get; init; }
    public required StatefulButton BackButton { get; init; }
    public required SceneObject Content { get; init; }
    public required ITemplate<CheatEntryUI> EntryPrefab { get; init; }
    public required ITemplate<CheatConfirmVoidScreen> ConfirmVoidScreen { get; init; }
    public required ITemplate<CheatConfirmBoolScreen> ConfirmBoolScreen { get; init; }
    public required ITemplate<CheatConfirmStringScreen> ConfirmStringScreen { get; init; }
    public required ITemplate<CheatResultScreen> ResultScreen { get; init; }

    private static CheatManager Menu => CheatManager.Instance;

    public override void OnShow(bool firstTime)
    {
        base.OnShow(firstTime);
        if (firstTime)
        {
            BackButton.Clicked += _ => GoUp();
            // CheatManager outlives this screen and still holds the node listed last, so a new
            // screen must go back to the root. Later shows keep the node and its rows, and do not
            // subscribe to the button again.
            Menu.Reset();
            List(Menu.CurrentCategory);
        }
    }

    private void GoUp()
    {
        // Only the root has no parent, so going up from there closes the menu.
        if (Menu.CurrentCategory.Parent is { } parent)
        {
            List(parent);
        }
        else
        {
            OnDefaultCloseAction();
        }
    }

    private void List(CheatCategory category)
    {
        Menu.ChooseCategory(category);
        Name.SetText(category.Name);
        // The old rows are discarded before the list is cleared, as it holds the references needed
        // to remove them.
        rows.ForEach(row => row.Discard());
        rows.Clear();
        foreach (var entry in category.Entries)
        {
            var row = EntryPrefab.Instantiate(Content);
            row.Show(entry);
            row.Button.Clicked += _ => Choose(entry);
            rows.Add(row);
        }
    }

    private void Choose(CheatCategory node)
    {
        // There is no return after listing: a node with both entries and a command is opened and
        // its command handled too.
        if (node.EntryCount > 0)
        {
            List(node);
        }

        // The first matching case wins, so a node with several commands runs only one.
        // Descriptions matter only for plain commands: without one they run unasked, whereas
        // switches and text commands always prompt.
        switch (node)
        {
            case { IsVoidFunction: true, HasDescription: false }:
                Report(node, node.Call());
                break;
            case { IsVoidFunction: true }:
                Ask(ConfirmVoidScreen, node, sure => sure ? node.Call() : null);
                break;
            case { IsBoolFunction: true }:
                // Null means called off, which is not the same as false: false runs the command to
                // switch something off.
                Ask(ConfirmBoolScreen, node, on => on is null ? null : node.Call(on.Value));
                break;
            case { HasHexParameter: true }:
                Ask(ConfirmStringScreen, node, text => text is null ? null : node.Call(text));
                break;
        }
    }

    private void Ask<T>(ITemplate<CheatConfirmScreen<T>> prompt, CheatCategory node, Func<T, string?> run) =>
        ScreenController.Open(prompt, new CheatConfirmScreen<T>.Config { Category = node }, answer => Report(node, run(answer)));

    /// <param name="result">Null when the command was called off.</param>
    private void Report(CheatCategory node, string? result)
    {
        // Closing takes precedence over showing, so the text of a final command is not seen. A
        // command that was called off leaves the menu open, and one with a hidden result runs
        // silently.
        if (result is not null && node.ShouldClose)
        {
            OnDefaultCloseAction();
        }
        else if (result is not null && node.ShowResult)
        {
            ScreenController.Open(ResultScreen, new CheatResultScreen.Config { Name = node.Name, Result = result });
        }
    }

    public sealed class Config : ScreenConfig;
}
