/*
 * Declares the templates for three offers, each with a HUD button and a video ad box; the cash
 * point and the play area also have a timer. The Asset attributes name the templates by key, so a
 * renamed key must be changed wherever it is asked for. Button, box and timer of one offer repeat
 * the same icon name, which keeps them recognisable as one.
 */
using static quorvel.scenes.Kit;

namespace quorvel.scenes;

/// <summary>The buttons, dialogs and timers of the offers that come and go at the HUD's side.</summary>
public static class SessionOffers
{
    [Asset("offer.limousine.button")]
    public static Template<StatefulButton> LimousineButton { get; } = OfferButton("offer.limousine", "limousine");

    [Asset("offer.limousine.box")]
    public static Template<VideoAdMessageBox> LimousineBox { get; } = OfferBox("offer.limousine", "limousine", "customers");

    [Asset("offer.cashPoint.button")]
    public static Template<StatefulButton> CashPointButton { get; } = OfferButton("offer.cashPoint", "cashpoint");

    [Asset("offer.cashPoint.box")]
    public static Template<VideoAdMessageBox> CashPointBox { get; } = OfferBox("offer.cashPoint", "cashpoint", "clock");

    [Asset("offer.cashPoint.timer")]
    public static Template<BoostDisplay> CashPointTimer { get; } = Timer("timer.cashPoint", "cashpoint");

    [Asset("offer.playArea.button")]
    public static Template<StatefulButton> PlayAreaButton { get; } = OfferButton("offer.playArea", "speed");

    [Asset("offer.playArea.box")]
    public static Template<VideoAdMessageBox> PlayAreaBox { get; } = OfferBox("offer.playArea", "speed", "clock");

    [Asset("offer.playArea.timer")]
    public static Template<BoostDisplay> PlayAreaTimer { get; } = Timer("timer.playArea", "speed");

    /// <summary>
    /// TimerPlate builds the plate under the root and returns what BoostDisplay writes the duration
    /// to, so the display needs no layout of its own.
    /// </summary>
    private static Template<BoostDisplay> Timer(string id, string icon) =>
        new(id, root => new BoostDisplay { BoostDuration = HudFrame.TimerPlate(root, id, icon) });
}
