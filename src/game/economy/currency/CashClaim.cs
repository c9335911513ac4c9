namespace quorvel.game;

/// <summary>The flight of a cash reward to its counter.</summary>
public static class CashClaim
{
    /// <param name="pay">Runs once: when the cash arrives, or sooner if the game pauses or the scene ends.</param>
    /// <param name="start">In screen pixels; the middle of the screen unless given.</param>
    public static void Fly(Action pay, Vector3? start = null)
    {
        var hud = Runtime.Require<HudContext>();
        Runtime.Require<FXLayerManager>()
            .PlayCashClaimedFx(start ?? hud.RectTransform.ScreenPosition, hud.InfoHud.CashTransform.ScreenPosition, pay);
    }
}
