namespace quorvel.game.events;

/// <summary>The HUD's way to the search event's shop. It shows how full the storage is.</summary>
public sealed class SearchEventButton : Component
{
    public required StatefulButton Button { get; init; }
    public required LocalizableText SearchCount { get; init; }

    /// <summary>Shows while the storage is full.</summary>
    public required Widget Highlight { get; init; }

    public Vector3 ContentPosition => (Button.ContentTransform ?? Button).ScreenPosition;

    public void OnShow()
    {
        Button.Clicked += OpenShop;
        SearchEvent.Wallet.FoundObjectsChanged += Refresh;
        Refresh();
    }

    public void OnHide()
    {
        Button.Clicked -= OpenShop;
        SearchEvent.Wallet.FoundObjectsChanged -= Refresh;
    }

    private static void OpenShop(StatefulButton button) => SearchEvent.Context.OpenSearchScreen();

    private void Refresh()
    {
        var wallet = SearchEvent.Wallet;
        SearchCount.SetText(wallet.FoundObjects, wallet.Capacity);
        Highlight.Visible = wallet.FoundObjects >= wallet.Capacity;
    }
}
