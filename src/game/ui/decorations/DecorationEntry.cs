/*
 * Shows one decoration or variation as a card and lets the UI manager highlight it by id.
 * ConfigureHightlight ties the card to its list and position and registers it; until then there is
 * no list, so the highlight calls do nothing. Destroying the card ends the registration.
 */
namespace quorvel.ui;

/// <summary>A card in one of the decoration screen's lists: a kind of decoration, or a variation of one.</summary>
public sealed class DecorationEntry : Component, IHighlightableUI
{
    private DecorationEntries? list;
    private int entryIndex;

    public required Image Icon { get; init; }
    public required LocalizableText NameText { get; init; }
    public required StatefulButton Button { get; init; }
    public required Widget UnlockPanel { get; init; }
    public required Widget LevelPanel { get; init; }
    public required LocalizableText LevelText { get; init; }
    public required Widget LockImage { get; init; }

    public string? InterfaceId { get; private set; }

    public void SetLevel(int level, int maxLevel)
    {
        (LevelPanel.Visible, UnlockPanel.Visible) = (level >= 1, level == 0);
        // The level is capped for display: level 7 of 5 reads "5/5".
        LevelText.SetText($"{Math.Min(level, maxLevel)}/{maxLevel}");
    }

    public void SetLock(bool locked) => LockImage.Visible = locked;

    public void ConfigureHightlight(DecorationEntries owner, int index, string interfaceId)
    {
        (list, entryIndex) = (owner, index);
        // A reused card keeps its registration while the id stays the same; only owner and index
        // are renewed. For a new id, Unregister must come first, while InterfaceId still holds the
        // old one.
        if (interfaceId != InterfaceId)
        {
            Unregister();
            InterfaceId = interfaceId;
            UIManager.Instance.RegisterUI(this);
            Button.OverrideInterfaceId(interfaceId);
        }
    }

    public void EnableHighlight()
    {
        list?.ScrollRect.IsLocked = true;
        list?.SnapTo(entryIndex);
    }

    public void DisableHighlight() => list?.ScrollRect.IsLocked = false;

    protected override void OnDestroy() => Unregister();

    private void Unregister()
    {
        if (InterfaceId is not null)
        {
            UIManager.Instance.UnregisterUI(this);
        }
    }
}
