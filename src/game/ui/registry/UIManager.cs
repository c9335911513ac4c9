namespace quorvel.ui;

/// <summary>Knows the live controls by interface id, so that the tutorial can find, block and wait for them.</summary>
public sealed class UIManager
{
    private static readonly Logger log = new("UIManager");

    // An id stays once it has been used, which keeps the order in which ids first appeared.
    private readonly OrderedDictionary<string, List<IHighlightableUI>> uiObjects = [];

    public event Action<IButton>? ButtonRegistered;
    public event Action<IButton>? ButtonUnregistered;
    public event Action<IHighlightableUI>? UIRegistered;
    public event Action<IHighlightableUI>? UIUnregistered;

    /// <summary>Carries the interface id of the pressed control.</summary>
    public event Action<string>? ButtonClicked;

    public static UIManager Instance => Runtime.Get<UIManager>();

    public static void Reset() => Runtime.Set<UIManager>(null);

    public void RegisterUI(IHighlightableUI ui)
    {
        var id = ui.InterfaceId ?? "";
        log.Debug($"Registering UI Object with Id: {id}");
        if (!uiObjects.TryGetValue(id, out var registered))
        {
            uiObjects[id] = registered = [];
        }

        if (registered.Contains(ui))
        {
            log.Error($"Trying to add UI Object twice: {id}");
            return;
        }
        registered.Add(ui);
        UIRegistered?.Invoke(ui);
        if (ui is IButton button)
        {
            ButtonRegistered?.Invoke(button);
        }
    }

    public void UnregisterUI(IHighlightableUI ui)
    {
        var id = ui.InterfaceId ?? "";
        if (!uiObjects.TryGetValue(id, out var registered))
        {
            log.Warn($"Trying to remove unknown UI Object: {id}");
            return;
        }
        registered.Remove(ui);
        UIUnregistered?.Invoke(ui);
        if (ui is IButton button)
        {
            ButtonUnregistered?.Invoke(button);
        }
    }

    public void NotifyButtonClicked(string interfaceId) => ButtonClicked?.Invoke(interfaceId);

    public List<IButton> GetButtons() => [.. uiObjects.Values.SelectMany(registered => registered).OfType<IButton>()];

    /// <summary>A copy, which may be walked while objects come and go.</summary>
    public List<IHighlightableUI> GetUIObjects(string id) => [.. uiObjects.GetValueOrDefault(id) ?? []];

    public bool IsRegistered(string id) => uiObjects.GetValueOrDefault(id) is { Count: > 0 };

    public bool IsVisible(string id) => IsRegistered(id);
}
