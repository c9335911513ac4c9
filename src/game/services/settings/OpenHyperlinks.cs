namespace quorvel.ui;

/// <summary>Opens the links in the text of its object when they are clicked.</summary>
public sealed class OpenHyperlinks : Component, IClickHandler
{
    private Label Text => (Label)Object.Widget!;

    void IClickHandler.OnClick(Vector2 position)
    {
        if (Text.LinkAt(position) is { } link)
        {
            LinkOpener.Open(link);
        }
    }

    protected override void OnCreate() => Text.BlocksPointer = true;
}
