/*
 * Both Set methods go through Fill, which matches the number of cards to the items, shows each
 * item on its card and marks the selected one. Marking also sets the glide target, towards which
 * OnLateUpdate moves the scroll position until it arrives or the player scrolls. A click marks its
 * card first and then raises Select with the index.
 */
namespace quorvel.ui;

/// <summary>A row of cards that scrolls sideways and glides to the chosen one. Refilling it reuses the cards in place.</summary>
public sealed class DecorationEntries : Component
{
    private const float GlideRate = 10;
    private const float GlideTolerance = 0.005f;

    private readonly List<DecorationEntry> entries = [];
    private DecorationEntry? glideTarget;
    /// <summary>
    /// The position that the last glide step wrote, or null before the first step of a glide.
    /// </summary>
    private float? glidedTo;

    /// <summary>Carries the position of the card that was clicked.</summary>
    public event Action<int>? Select;

    public required ScrollView ScrollRect { get; init; }
    public required ITemplate<DecorationEntry> ButtonPrefab { get; init; }

    public void SetDecorations(IReadOnlyList<HallDecoration> decorations, int selected) =>
        Fill(decorations, selected, (entry, decoration, index) =>
        {
            entry.Icon.Sprite = decoration.Slot.GetVariation(decoration.StoredVariation).VariationIcon;
            entry.NameText.Text = decoration.Category.DecorationName;
            entry.SetLevel(decoration.Level, decoration.MaxLevel);
            entry.ConfigureHightlight(this, index, $"deco_{(int)decoration.Type}");
        });

    public void SetVariations(IReadOnlyList<DecorationVariation> variations, bool locked, int selected) =>
        Fill(variations, selected, (entry, variation, index) =>
        {
            (entry.Icon.Sprite, entry.NameText.Text) = (variation.VariationIcon, variation.Name);
            entry.SetLock(locked && index != 0);
            entry.ConfigureHightlight(this, index, $"decoration.style.{index}");
        });

    /// <summary>
    /// An index outside the row keeps the old target, and clearing glidedTo stops earlier scrolling
    /// from counting as a move by hand.
    /// </summary>
    public void SnapTo(int index) => (glideTarget, glidedTo) = (entries.ElementAtOrDefault(index) ?? glideTarget, null);

    protected override void OnLateUpdate()
    {
        if (!glideTarget.IsAlive())
        {
            return;
        }

        var (position, target) = (ScrollRect.NormalizedPosition, ScrollRect.PositionCentering(glideTarget.Button));
        // After a step to 0.40, finding 0.43 ends the glide; before the first step the position is
        // compared with itself.
        var wasMovedByHand = Math.Abs(position - (glidedTo ?? position)) > GlideTolerance;
        if (wasMovedByHand || Math.Abs(position - target) < GlideTolerance)
        {
            glideTarget = null;
            return;
        }

        // A 0.02 second frame covers a fifth of the remaining way; the cap at 1 stops long frames
        // from overshooting.
        glidedTo = ScrollRect.NormalizedPosition = float.Lerp(position, target, Math.Min(1, Time.Delta * GlideRate));
    }

    private void Fill<T>(IReadOnlyList<T> items, int selected, Action<DecorationEntry, T, int> show)
    {
        Resize(items.Count);
        for (var index = 0; index < items.Count; index++)
        {
            show(entries[index], items[index], index);
        }

        Mark(selected);
    }

    private void Resize(int count)
    {
        while (entries.Count > count)
        {
            entries[^1].Discard();
            entries.RemoveAt(entries.Count - 1);
        }

        while (entries.Count < count)
        {
            var (entry, index) = (ButtonPrefab.Instantiate(ScrollRect.Content.Object), entries.Count);
            // Subscribed once per card, and the captured index stays right because cards are added
            // and removed only at the end.
            entry.Button.Clicked += _ => OnClicked(index);
            entries.Add(entry);
        }
    }

    private void OnClicked(int index)
    {
        // Marked before the listeners run, so a listener that refills the row has the last word on
        // the selection.
        Mark(index);
        Select?.Invoke(index);
    }

    private void Mark(int selected)
    {
        for (var index = 0; index < entries.Count; index++)
        {
            entries[index].Button.SetState(index != selected);
        }

        SnapTo(selected);
    }
}
