/*
 * Reports Yes or No through the closed callback and does no buying itself; the cancel button
 * shares OnBack with the back key, so both answer No.
 */
namespace quorvel.ui;

/// <summary>Asks whether a variation that was only tried on is to be bought. The opener pops the box when it reports.</summary>
public sealed class DecorationConfirmRevert : BackKeyScreen<DecorationConfirmRevert.Config>
{
    public enum ScreenResult { Yes = 0, No = 1 }

    public required StatefulButton OkButton { get; init; }
    public required StatefulButton CancelButton { get; init; }
    public required LocalizableText Cost { get; init; }
    public required Image Picture { get; init; }

    protected override void OnOpened()
    {
        CancelButton.Clicked += _ => OnBack();
        OkButton.Clicked += _ => Configuration.CallClosedCallback(ScreenResult.Yes);
        // Without enough chips the click offers some instead of answering, and the question stays
        // open.
        OkButton.DisabledClicked += _ => DecorationScreen.OfferChipsFor(Configuration.Decoration);
        Cost.SetText(NumberFormatUtil.DoubleToFormatedString(Configuration.Decoration.NextPrice));
        Picture.Sprite = Configuration.Variation.VariationIcon;
    }

    /// <summary>
    /// Checked each frame, since chips gained while the box is open must enable the button without
    /// reopening it.
    /// </summary>
    protected override void OnUpdate() => OkButton.SetState(Configuration.Decoration.CanAfford);

    protected override void OnBack() => Configuration.CallClosedCallback(ScreenResult.No);

    public sealed class Config : TypedScreenConfig<ScreenResult>
    {
        public required HallDecoration Decoration { get; init; }
        public required DecorationVariation Variation { get; init; }
    }
}
