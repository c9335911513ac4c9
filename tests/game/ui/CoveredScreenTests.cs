/*
 * Opens a hall's upgrade sheet straight after the statistics, presses Escape before anything has
 * settled, and checks that closing the hall leaves no screen name behind.
 */
namespace quorvel.tests;

public sealed class CoveredScreenTests
{
    [Fact]
    public void Closing_the_statistics_while_a_hall_waits_to_cover_them_blocks_no_later_screen()
    {
        using var session = new PlaySession();
        session.WaitForScene("town");
        session.Wait(2);
        var town = TownContext.Instance!;

        town.OpenStatistics();
        town.OpenUpgradeScreen(Lifecycle.Config.FloorList[0]);
        session.Press(Key.Escape);
        session.Wait(2);
        session.Click("hall.close");

        Assert.Equal("", GameState.Screen);
    }
}
