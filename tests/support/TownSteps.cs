namespace quorvel.tests;

/// <summary>What tests of the economy do again and again.</summary>
public static class TownSteps
{
    /// <summary>Presses an ad button and sits through the ad.</summary>
    public static void WatchAd(this PlaySession session, string button)
    {
        session.Click(button);
        session.Wait(PlaceholderAd.Seconds + 0.1);
    }

    public static void WaitForScreen(this PlaySession session, string id) =>
        session.WaitUntil(() => Scenes.Current == "town" && !Scenes.IsLoading && GameState.Shows(id), id);

    /// <summary>Buys the permanent offer that a button opens.</summary>
    public static void BuyOffer(this PlaySession session, string button, string offer)
    {
        session.Click(button);
        session.Click($"{offer}.buy");
        session.WaitUntil(() => session.TryClick("store.buy"), "the store");
        session.WaitUntil(() => GameState.Screen != offer && ScreenController.MenuInstance.ScreenCount <= 1, "the purchase");
        session.Wait(1);
    }

    /// <summary>Moves the clock in steps short enough not to count as an absence.</summary>
    public static void Skip(this PlaySession session, TimeSpan span)
    {
        var step = TimeSpan.FromSeconds(2);
        for (var skipped = TimeSpan.Zero; skipped < span; skipped += step)
        {
            session.Clock.Advance(step - TimeSpan.FromSeconds(1.0 / PlaySession.FramesPerSecond));
            session.Frames();
        }
    }
}
