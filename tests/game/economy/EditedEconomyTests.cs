/*
 * Changes single lines of the content, starts a session from the result and looks for the expected
 * wording among the visible labels. The edits have to come before the session, which is given the
 * content as it starts.
 */
namespace quorvel.tests;

/// <summary>What the economy's screens make of values that the game's own content does not use.</summary>
public sealed class EditedEconomyTests : IDisposable
{
    private readonly EditedContent content = new();

    /// <summary>
    /// Queries the widgets anew at each use, so it follows the screen that is open at that moment.
    /// </summary>
    private static IEnumerable<string> ShownTexts => Targets.Widgets.VisibleWidgets().OfType<Label>().Select(label => label.Text);

    public void Dispose() => content.Dispose();

    [Fact]
    public void Durations_of_more_than_a_day_show_all_their_hours()
    {
        content.ReplaceLine("global.yaml", "maxOfflineEarningManager:", "maxOfflineEarningManager: 30h");
        content.ReplaceLine("global.yaml", "adBoostDuration:", "adBoostDuration: 24h");
        using var game = new PlaySession(content.Options);

        new ScriptPlayer(game).Run(["wait-for scene town", "wait 1s", "away 5h", "wait-for screen idleReward"]);
        // Thirty hours must read as 1 day 6 hours, without the day being dropped. Building the
        // sentence from the game's own text leaves only the duration to check.
        Assert.Contains(Texts.Get("idleReward.manager.desc", "1 day 6 hours"), ShownTexts);

        new ScriptPlayer(game).Run(["click idleReward.collect", "click hud.adBoost", "wait 1s"]);
        Assert.Contains(Texts.Get("adBoost.desc", "1 day"), ShownTexts);
    }

    [Fact]
    public void A_locked_city_is_listed_but_cannot_be_bought()
    {
        content.ReplaceLine("balancing/cities/harbour.yaml", "cityImageLocked:", "locked: true");
        using var game = new PlaySession(content.Options);

        // With this much cash, a missing unlock button cannot be put down to the price.
        new ScriptPlayer(game).Run(["wait-for scene town", "give cash 1e30", "click hud.cities", "tour locked-city"]);

        Assert.Contains(Texts.Get("cities.locked"), ShownTexts);
        Assert.DoesNotContain(Scenes.FindAll<AscensionCityEntry>(), row => row.UnlockButton.Visible || row.BonusPanel.Visible);
    }
}
