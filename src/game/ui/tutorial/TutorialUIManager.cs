namespace quorvel.tutorial;

/// <summary>Blocks and highlights controls by interface id, those that appear later included.</summary>
public sealed class TutorialUIManager
{
    private readonly HashSet<string> allowedButtons = [];
    private readonly Dictionary<string, bool> highlighted = [];

    public TutorialUIManager()
    {
        var registry = UIManager.Instance;
        registry.GetButtons().ForEach(OnButtonRegistered);
        registry.UIRegistered += ApplyHighlight;
        registry.ButtonRegistered += OnButtonRegistered;
    }

    public static TutorialUIManager Instance => Runtime.Get<TutorialUIManager>();

    public bool IsBlocking { get; private set; }

    /// <summary>The ids that the tutorial points at.</summary>
    public IEnumerable<string> HighlightedIds => highlighted.Where(entry => entry.Value).Select(entry => entry.Key);

    /// <summary>Must follow every reset of the registry, to which the manager listens.</summary>
    public static void Reset() => Runtime.Set<TutorialUIManager>(null);

    /// <summary>Blocks every button, until some are allowed.</summary>
    public void BlockButtons()
    {
        IsBlocking = true;
        allowedButtons.Clear();
    }

    public void AllowButton(string id) => allowedButtons.Add(id);

    public void UnblockButtons() => IsBlocking = false;

    public void HighlightUI(string id) => SetHighlighted(id, true);

    public void UnhighlightUI(string id) => SetHighlighted(id, false);

    /// <summary>Gives the player everything back: buttons, the back key, and no highlights.</summary>
    public void Release()
    {
        UnblockButtons();
        BackButtonStack.Instance.SetIgnoreBackButtonOnScreen(false);
        HighlightedIds.ToList().ForEach(UnhighlightUI);
    }

    private bool CheckButton(IButton button) =>
        !IsBlocking || (button is IHighlightableUI ui && allowedButtons.Contains(ui.InterfaceId ?? ""));

    private void OnButtonRegistered(IButton button) => button.SetTutorialCheckDelegate(CheckButton);

    private void SetHighlighted(string id, bool on)
    {
        highlighted[id] = on;
        UIManager.Instance.GetUIObjects(id).ForEach(ApplyHighlight);
    }

    private void ApplyHighlight(IHighlightableUI ui)
    {
        if (!highlighted.TryGetValue(ui.InterfaceId ?? "", out var on))
        {
            return;
        }

        if (on)
        {
            ui.EnableHighlight();
        }
        else
        {
            ui.DisableHighlight();
        }
    }
}
