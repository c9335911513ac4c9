namespace quorvel.game;

/// <summary>The flight of a cash reward from the middle of the screen to its counter.</summary>
public static class CashClaim
{
    /// <param name="pay">Runs once: when the cash arrives, or sooner if the game pauses or the scene ends.</param>
    public static void Fly(Action pay)
    {
        var hud = Runtime.Require<HudContext>();
        Runtime.Require<FXLayerManager>()
            .PlayCashClaimedFx(hud.RectTransform.ScreenPosition, hud.InfoHud.CashTransform.ScreenPosition, pay);
    }
}
