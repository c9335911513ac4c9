namespace quorvel.game;

/// <summary>The flight of carrots to their counter.</summary>
public static class CarrotClaim
{
    /// <param name="arrived">Runs once: when the carrots arrive, or sooner if the game pauses or the scene ends.</param>
    /// <param name="start">In screen pixels; the middle of the screen unless given.</param>
    public static void Fly(Action? arrived, Vector3? start = null) => Runtime.Require<FXLayerManager>().PlayCarrotClaimedFx(
        start ?? Runtime.Require<HudContext>().RectTransform.ScreenPosition,
        HorseEvent.Context.HorseHud.CarrotTm.ScreenPosition,
        arrived);
}
