/*
 * Builds the rows once, on the first showing, and then scrolls to the player's own. Fill splits
 * the rivals at the player's income and numbers the rows as it instantiates them, so the order of
 * creation is the order of places. GlideTo then runs as a routine over several frames. Both the
 * rivals and the income come from the Config and are not refreshed while the screen lives.
 */
namespace quorvel.ui;

/// <summary>Lists the rivals with the player among them, and glides to the player's row.</summary>
public sealed class LeaderboardScreen : PlainScreen<LeaderboardScreen.Config>
{
    private const float ScrollRate = 10;
    private const float ScrollTolerance = 0.005f;

    public required ScrollView ScrollRect { get; init; }
    public required SceneObject EntryContainer { get; init; }
    public required ITemplate<LeaderboardEntry> EntryPrefab { get; init; }
    public required ITemplate<LeaderboardEntry> EntryYouPrefab { get; init; }

    public override void OnShow(bool firstTime)
    {
        base.OnShow(firstTime);
        if (firstTime)
        {
            StartRoutine(GlideTo(Fill().Row));
        }
    }

    /// <summary>Returns the player's row. Here a tie puts the player in front.</summary>
    private LeaderboardEntry Fill()
    {
        var (rivals, income) = (Configuration.Rivals.EntryConfigs, Configuration.Income);
        // Stops at the first rival who is not ahead, which relies on the descending order that
        // RivalList checks. With an income of 80 and rivals of 100 and 50, the rivals count as
        // 129.6 and 79.6, so one is ahead and the player takes place 2.
        var ahead = rivals.TakeWhile(rival => income < rival.GetPlayerIncome(income)).Count();
        var place = 1;
        rivals[..ahead].ForEach(AddRival);
        var you = EntryYouPrefab.Instantiate(EntryContainer);
        you.SetConfig(place++, null, "", income);
        rivals[ahead..].ForEach(AddRival);
        return you;

        void AddRival(LeaderboardEntryConfig rival) => EntryPrefab.Instantiate(EntryContainer)
            .SetConfig(place++, rival.Sprite, rival.PlayerName, rival.GetPlayerIncome(income));
    }

    private IEnumerator GlideTo(Widget row)
    {
        // The target is measured a frame later, when the new rows are already in the container.
        yield return null;
        var target = ScrollRect.PositionCentering(row);
        while (ScrollRect.CanScroll && Math.Abs(ScrollRect.NormalizedPosition - target) > ScrollTolerance)
        {
            // Covers a share of the remaining distance, so the glide slows near its target: a
            // frame of 0.02 seconds covers a fifth. The cap keeps frames longer than 0.1 seconds
            // from overshooting.
            var share = Math.Min(1, Time.Delta * ScrollRate);
            ScrollRect.NormalizedPosition = Maths.Lerp(ScrollRect.NormalizedPosition, target, share);
            yield return null;
        }
    }

    public sealed class Config : ScreenConfig
    {
        public required RivalList Rivals { get; init; }

        /// <summary>The player's highest income per minute.</summary>
        public required double Income { get; init; }
    }
}
