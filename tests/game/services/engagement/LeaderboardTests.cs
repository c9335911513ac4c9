/*
 * Checks the ranking by itself on a small list of rivals, then in a running town, where overtaking
 * one brings a banner and a badge. The town tests raise the income or shorten the list, let time
 * pass and inspect the widgets. Both scrolling cases require the player's own row to be visible
 * without the test moving the list.
 */
namespace quorvel.tests;

public sealed class LeaderboardTests
{
    /// <summary>
    /// Rivals gain on their listed income as the player earns: the one listed at 100 is passed only
    /// between 158 and 159, and the one at 300 has been passed by 477. The name is that of the
    /// nearest rival behind, or null in last place.
    /// </summary>
    [Theory]
    [InlineData(0, 4, null)]
    [InlineData(158, 4, null)]
    [InlineData(159, 3, "100")]
    [InlineData(477, 2, "300")]
    [InlineData(2000, 1, "500")]
    public void RivalsGrowWithThePlayer(double income, int rank, string? behind)
    {
        var rivals = Rivals(500, 300, 100);

        Assert.Equal((rank, behind), (rivals.GetRank(income), rivals.GetPlayerBehindYou(income)?.PlayerName));
    }

    [Fact]
    public void PassingARivalShowsABannerOnceTheMenusAreClosedAndABadgeUntilTheBoardIsOpened()
    {
        using var town = new TestTown();
        var (game, board) = (town.Session, LeaderboardContext.Instance!);
        game.Wait(2);
        Assert.False(board.ShouldOpenLeaderboard);

        // The open statistics hold the banner back while the income rises, and it must follow once
        // they close.
        game.Click("hud.statistics");
        PlayerTown.Record.GetPlayArea("area01").SetLevel(50);
        GrownTown.AddHall();
        GrownTown.AddHall();
        game.Wait(2);
        Assert.Empty(Scenes.FindAll<LeaderboardNotification>());
        game.Click("statistics.close");
        game.Wait(1);
        Assert.Single(Scenes.FindAll<LeaderboardNotification>());
        game.Wait(5);
        Assert.Empty(Scenes.FindAll<LeaderboardNotification>());
        // The banner goes by itself, but the badge stays until the board is opened.
        Assert.True(board.ShouldOpenLeaderboard);

        game.Click("hud.leaderboard");
        game.Wait(2);
        var rows = Scenes.FindAll<LeaderboardEntry>();
        // Ranks start at 1 and rows at 0, so rank 3 is rows[2].
        var own = rows[board.Rivals.GetRank(board.GetHighestIncome()) - 1].Row;
        var view = Scenes.FindAll<LeaderboardScreen>().Single().ScrollRect;
        Assert.Equal(("leaderboard.you", false), (own.Id, board.ShouldOpenLeaderboard));
        Assert.True(view.NormalizedPosition < 0.5f && view.ScreenRect.Contains(own.ScreenRect.Center));
    }

    [Fact]
    public void ABoardThatNeedsNoScrollingShowsThePlayersRow()
    {
        using var town = new TestTown();
        var rivals = LeaderboardContext.Instance!.Rivals.EntryConfigs;
        // One rival is left, so the board has two rows and the new player's is the last.
        rivals.RemoveRange(1, rivals.Count - 1);

        town.Session.Click("hud.leaderboard");
        town.Session.Wait(1);

        var view = Scenes.FindAll<LeaderboardScreen>().Single().ScrollRect;
        Assert.False(view.CanScroll);
        Assert.True(view.ScreenRect.Contains(Scenes.FindAll<LeaderboardEntry>()[^1].Row.ScreenRect.Center));
    }

    private static RivalList Rivals(params double[] incomes) => new()
    {
        EntryConfigs =
        [
            .. incomes.Select(income =>
                new LeaderboardEntryConfig { PlayerName = $"{income}", PlayerIncome = income, Sprite = Sprite.White }),
        ],
    };
}
