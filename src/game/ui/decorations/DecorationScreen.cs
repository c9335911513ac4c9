/*
 * Runs the decoration sheet of one hall. OnShow loads the hall's decorations, and the first time
 * also wires the events and takes over the camera. Choosing a kind or variation goes through
 * Refresh, which redraws the lists and price card, and MarkDeco, which lights up the slot and aims
 * the camera. Every way out of an unowned, tried-on variation passes through AfterPreview, which
 * asks whether to buy it. The selected kind lives in a runtime-wide memory, the variation index in
 * this screen.
 */
using DecoUpgradeType = quorvel.transactions.db.TownPlayArea.DecoUpgradeType;

namespace quorvel.ui;

/// <summary>
/// The sheet on which a hall's decorations are tried on, bought and changed, while the camera frames the chosen one. Its arrows
/// lead to the neighbouring halls.
/// </summary>
public sealed class DecorationScreen : CloseableScreen<DecorationScreen.Config>
{
    private const float OpeningZoom = 0.1f;
    private const double HighlightDelay = 0.125;

    private List<HallDecoration> decorations = [];
    /// <summary>
    /// The variation on display, which for an unowned decoration can differ from the stored one.
    /// </summary>
    private int selectedVariationIndex;

    public required SheetFraming Framing { get; init; }
    public required ITemplate<DecorationConfirmRevert> RevertChangesMessageBox { get; init; }
    public required ITemplate<DecorationConfirmRevert> RevertChangesMessageBoxCash { get; init; }
    public required LocalizableText CurrentFloorText { get; init; }
    public required StatefulButton PrevFloor { get; init; }
    public required StatefulButton NextFloor { get; init; }
    public required DecorationTitleCard DecorationTitleCard { get; init; }
    public required DecorationTitleCard DecorationTitleCardCash { get; init; }
    public required DecorationEntries Category { get; init; }
    public required DecorationEntries Variation { get; init; }
    public required LocalizableText UnlockPackageText { get; init; }
    public required LocalizableText SelectPackageText { get; init; }

    private static TowerCamera Camera => Runtime.Require<AreaManager>().TowerCamera;

    private PlayAreaConfig Hall => Configuration.PlayAreaConfig;
    /// <summary>
    /// A remembered kind that this hall lacks gives -1, which becomes 0, the first decoration.
    /// Selected therefore needs a list that is not empty.
    /// </summary>
    private int SelectedIndex => Math.Max(0, IndexOf(Runtime.Get<Memory>().Selected));
    private HallDecoration Selected => decorations[SelectedIndex];
    /// <summary>
    /// Level 0 with variation 2 is a preview; level 0 with variation 0 is not. From level 1 on,
    /// Choose stores the variation at once, so nothing is left to confirm.
    /// </summary>
    private bool IsPreviewing => decorations.Count > 0 && Selected.Level == 0 && selectedVariationIndex > 0;

    /// <summary>Opens the shop when chips are all that the next level lacks.</summary>
    public static void OfferChipsFor(HallDecoration decoration)
    {
        if (decoration is { CostsChips: true, CanAfford: false, IsMaxed: false })
        {
            ShopScreenContext.Instance?.OpenPremiumShop();
        }
    }

    public override void OnShow(bool firstTime)
    {
        base.OnShow(firstTime);
        decorations = HallDecoration.AllOf(Hall.PlayAreaId);
        if (firstTime)
        {
            Begin();
        }

        CurrentFloorText.Text = Hall.PlayAreaName;
        PrevFloor.Visible = PlayerTown.Neighbour(Hall, -1) is not null;
        NextFloor.Visible = PlayerTown.Neighbour(Hall, 1) is not null;
        // Without decorations Selected would index an empty list, so the screen asks to be closed
        // before anything reads it.
        if (decorations.Count == 0)
        {
            Configuration.CallClosedCallback();
            return;
        }

        // Set before the call so that SelectVariation sees no change and shows the stored
        // variation without its effect.
        selectedVariationIndex = Selected.StoredVariation;
        SelectVariation(selectedVariationIndex);
    }

    public override void OnHide(bool lastTime)
    {
        base.OnHide(lastTime);
        ClearHighlight();
        // Only the final hide gives the camera back. A step to a neighbouring hall hides with
        // false and keeps the camera and the subscriptions.
        if (lastTime)
        {
            AreaManager.Instance?.OnAreaChanged -= OnAreaChanged;
            Framing.Enabled = false;
            Camera.SetCameraMovement(true);
            Camera.SetFovClamped(Configuration.Fov);
        }
    }

    protected override void OnDefaultCloseAction() => AfterPreview(Configuration.CallClosedCallback);

    private int IndexOf(DecoUpgradeType type) => decorations.FindIndex(decoration => decoration.Type == type);

    private void Begin()
    {
        // Changing the kind or the hall leaves a preview and has to ask first. Changing the
        // variation stays on the same decoration, so it is connected directly.
        Category.Select += index => AfterPreview(() => SelectCategory(index));
        Variation.Select += SelectVariation;
        NextFloor.Clicked += _ => AfterPreview(() => Step(1));
        PrevFloor.Clicked += _ => AfterPreview(() => Step(-1));
        DecorationTitleCard.Upgrade += Buy;
        DecorationTitleCardCash.Upgrade += Buy;
        AreaManager.Instance?.OnAreaChanged += OnAreaChanged;
        Camera.SetZoom(OpeningZoom);
        Camera.SetCameraMovement(false);
        // Needs the decorations already loaded, as IndexOf searches them. A kind that is not in
        // this hall gives -1 and leaves the remembered selection alone.
        if (IndexOf(Configuration.PreSelect) >= 0)
        {
            Runtime.Get<Memory>().Selected = Configuration.PreSelect;
        }
    }

    /// <summary>Runs an action that leaves the selection, once a variation that is only tried on is bought or put back.</summary>
    private void AfterPreview(Action leave)
    {
        if (!IsPreviewing)
        {
            leave();
            return;
        }

        var box = Selected.CostsChips ? RevertChangesMessageBox : RevertChangesMessageBoxCash;
        ScreenController.PushScreen(box, new DecorationConfirmRevert.Config
        {
            Decoration = Selected,
            Variation = Selected.Slot.GetVariation(selectedVariationIndex),
            ClosedCallback = answer =>
            {
                // Yes alone is not enough: TryBuy can still refuse, for instance when the price is
                // out of reach. Both a refusal and any other answer put variation 0 back, and the
                // pending action then runs in every case.
                if (answer != DecorationConfirmRevert.ScreenResult.Yes || !Selected.TryBuy(selectedVariationIndex))
                {
                    SelectVariation(0);
                }

                leave();
                ScreenController.PopScreen(box);
            },
        });
    }

    private void SelectCategory(int index)
    {
        // The index is a position in decorations, the same list that Refresh hands to Category.
        // Nothing is stored or announced here, since the hall already shows the stored variation
        // of the new kind.
        Runtime.Get<Memory>().Selected = decorations[index].Type;
        selectedVariationIndex = Selected.StoredVariation;
        Refresh();
        MarkDeco();
    }

    private void SelectVariation(int index)
    {
        // Compared before the field is overwritten, so pressing the variation already on display
        // shows no effect.
        var isAnother = index != selectedVariationIndex;
        selectedVariationIndex = index;
        Selected.Choose(index, showFx: isAnother);
        Refresh();
        MarkDeco();
    }

    private void Step(int direction)
    {
        // The order matters: hiding clears the highlight on the floor of the current Hall, so it
        // must come before the configuration changes. Showing with false then loads the new hall's
        // decorations without Begin, which would subscribe the handlers a second time.
        OnHide(lastTime: false);
        Configuration.PlayAreaConfig = PlayerTown.Neighbour(Hall, direction) ?? Hall;
        OnShow(firstTime: false);
    }

    private void Buy()
    {
        if (Selected.TryBuy(selectedVariationIndex))
        {
            Refresh();
        }
        else
        {
            // A refusal leads to the shop only when chips are short; with too little cash, or at
            // the highest level, the press does nothing.
            OfferChipsFor(Selected);
        }
    }

    private void Refresh()
    {
        // Reads the level afresh, so the same call serves a new choice and a finished purchase:
        // going from level 0 to 1 unlocks the variations and swaps the package text.
        var decoration = Selected;
        var isLocked = decoration.Level == 0;
        Category.SetDecorations(decorations, SelectedIndex);
        Variation.SetVariations(decoration.Slot.VariationList, isLocked, selectedVariationIndex);
        UnlockPackageText.Object.SetActive(isLocked);
        SelectPackageText.Object.SetActive(!isLocked);
        DecorationTitleCard.Object.SetActive(decoration.CostsChips);
        DecorationTitleCardCash.Object.SetActive(!decoration.CostsChips);
        (decoration.CostsChips ? DecorationTitleCard : DecorationTitleCardCash).SetInfo(decoration);
    }

    /// <summary>
    /// The floor number is not needed; the mark and the camera target are set again for the current
    /// selection.
    /// </summary>
    private void OnAreaChanged(int floor) => MarkDeco();

    private void MarkDeco()
    {
        var slot = Selected.Slot;
        // Clearing covers the whole floor, so it has to come before the slot gets its highlight
        // layer or it would undo the new mark.
        ClearHighlight();
        slot.SetLayer(Layers.Highlighted);
        AreaManager.Instance?.SetTargetPosition(slot.CameraTargetPoint);
        Camera.SetFov(slot.TargetFov);
        Highlight.Restart(Time.Elapsed + HighlightDelay);
    }

    // The area manager decides, so that walls which the floor hides stay hidden.
    private void ClearHighlight()
    {
        if (CasinoWorldManager.Instance.World.GetPlayAreaFloor(Hall.PlayAreaId) is { } floor)
        {
            AreaManager.Instance?.UpdateFloorAssignable(floor);
        }
    }

    public sealed class Config : ScreenConfig
    {
        /// <summary>The arrows replace it.</summary>
        public required PlayAreaConfig PlayAreaConfig { get; set; }

        /// <summary>The field of view that the camera returns to.</summary>
        public required float Fov { get; init; }

        /// <summary>Unknown keeps the kind that was selected last.</summary>
        public DecoUpgradeType PreSelect { get; init; }
    }

    /// <summary>Outlives the screen, which is made anew at each opening.</summary>
    private sealed class Memory
    {
        public DecoUpgradeType Selected { get; set; }
    }
}
