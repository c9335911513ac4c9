namespace quorvel.ui;

/// <summary>The place of one passing offer among the HUD's action buttons. It holds at most one button.</summary>
public sealed class HudOffer
{
    private StatefulButton? button;

    public void Show(ITemplate<StatefulButton> template, Action onClick, bool asFirst = false)
    {
        Clear();
        button = template.Instantiate();
        button.Clicked += _ => onClick();

        // The button moves to the HUD without the template's root.
        var root = button.Object.Parent;
        Runtime.Require<HudContext>().AddActionButton(button, asFirst);
        root?.Destroy();
    }

    public void Clear()
    {
        button?.Object.Destroy();
        button = null;
    }
}
