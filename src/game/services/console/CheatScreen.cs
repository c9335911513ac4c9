namespace com.quorvelgames.cheats;

/// <summary>Lists one node of the developer menu, and runs the commands that are clicked.</summary>
public sealed class CheatScreen : PlainScreen<CheatScreen.Config>
{
    private readonly List<CheatEntryUI> rows = [];

    public required LocalizableText Name { get; init; }
    public required StatefulButton BackButton { get; init; }
    public required SceneObject Content { get; init; }
    public required ITemplate<CheatEntryUI> EntryPrefab { get; init; }
    public required ITemplate<YesNoMessageBox> ConfirmVoidScreen { get; init; }
    public required ITemplate<YesNoMessageBox> ConfirmBoolScreen { get; init; }
    public required ITemplate<CheatConfirmStringScreen> ConfirmStringScreen { get; init; }
    public required ITemplate<YesNoMessageBox> ResultScreen { get; init; }

    private static CheatManager Menu => CheatManager.Instance;

    public override void OnShow(bool firstTime)
    {
        base.OnShow(firstTime);
        if (firstTime)
        {
            BackButton.Clicked += _ => GoUp();
            List(Menu.RootCategory);
        }
    }

    private void GoUp()
    {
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
        if (node.EntryCount > 0)
        {
            List(node);
        }

        switch (node)
        {
            case { IsVoidFunction: true, HasDescription: false }:
                Report(node, node.Call());
                break;
            case { IsVoidFunction: true }:
                Ask(ConfirmVoidScreen, node, answer => answer == YesNoMessageBox.ScreenResult.Yes ? node.Call() : null);
                break;
            case { IsBoolFunction: true }:
                Ask(ConfirmBoolScreen, node, answer =>
                    answer == YesNoMessageBox.ScreenResult.Back ? null : node.Call(answer == YesNoMessageBox.ScreenResult.Yes));
                break;
            case { HasHexParameter: true }:
                var config = new CheatConfirmStringScreen.Config { Category = node };
                ScreenController.Open(ConfirmStringScreen, config, text => Report(node, text is null ? null : node.Call(text)));
                break;
        }
    }

    private void Ask(ITemplate<YesNoMessageBox> box, CheatCategory node, Func<YesNoMessageBox.ScreenResult, string?> run)
    {
        var config = new YesNoMessageBox.Config { HeaderMessage = node.Name, Message = node.Description ?? "" };
        ScreenController.Open(box, config, answer => Report(node, run(answer)));
    }

    /// <param name="result">Null when the command was called off.</param>
    private void Report(CheatCategory node, string? result)
    {
        if (result is not null && node.ShouldClose)
        {
            OnDefaultCloseAction();
        }
        else if (result is not null && node.ShowResult)
        {
            ScreenController.Open(ResultScreen, new YesNoMessageBox.Config { HeaderMessage = node.Name, Message = result });
        }
    }

    public sealed class Config : ScreenConfig;
}
