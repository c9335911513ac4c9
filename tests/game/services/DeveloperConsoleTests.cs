/*
 * Operates the developer console by script: the log filter, commands that prompt for a value or a
 * confirmation, the touch gesture and the save reset. The constructor reaches the town and types
 * c, so a test begins with the console open. xUnit creates the class anew for each test, so no
 * session is shared.
 */
namespace quorvel.tests;

public sealed class DeveloperConsoleTests : IDisposable
{
    private readonly PlaySession game = new(new PlayOptions { Developer = true });

    public DeveloperConsoleTests()
    {
        game.WaitForScene("town");
        Play("type c");
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheLogViewerFiltersByMessageAndStackTraceInAnyCase()
    {
        game.Log.Announce("broken");
        EngineLogCollector.Instance.GetLogs(int.MaxValue, out _);
        Log.Info("A NEEDLE");
        Log.Info("hay");
        // Only the stack trace of this entry contains the word, while the first entry matches by
        // its message and "hay" by neither.
        Log.Book.Write(new LogEntry(LogChannel.Error, "broken", "at Needle.Thread()"));

        Play("click console.log", "click log.filter", "type needle", "key Enter", "wait 1s");

        Assert.Equal(["A NEEDLE", "broken"], Scenes.FindAll<ConsoleLogScreenEntry>().Select(row => row.Log.Text));
    }

    [Fact]
    public void APromptRunsItsCommandOnlyWhenConfirmed()
    {
        Play("wait 10s", "click console.frame-rate", "click console.seconds-kept", "click console.prompt.text", "type 3");
        Play("click console.prompt.no");
        Assert.True(FPSMetrics.Instance.SampleCount > 3);

        Play("click console.seconds-kept", "click console.prompt.text", "type 3", "click console.prompt.yes");

        // Keeping three seconds leaves three samples, so a sample covers one second. The refused
        // prompt before had left more than three.
        Assert.Equal((3, 60), (FPSMetrics.Instance.SampleCount, FPSMetrics.Instance.AverageFPS));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void FourRestingFingersOpenTheMenuToo(int fingers, bool opens)
    {
        // The console from the constructor must be closed first, or its screen would be counted
        // for three fingers too.
        Play("key Escape", "wait 1s");

        Input.Feed.SetTouches([.. Enumerable.Range(0, fingers).Select(id => new Touch(id, TouchPhase.Stationary, default))]);
        game.Frames();

        Assert.Equal(opens, CheatController.Instance!.ScreenController.ScreenCount > 0);
    }

    [Fact]
    public void TheResetEmptiesTheSaveFolderAndNoOther()
    {
        var (folder, player) = (game.Host.Folder, TransactionDBManager.Instance.Statistics.Meta.QVID);
        var kept = Directory.GetFileSystemEntries(folder.Platform);
        // Escape has to refuse the reset, and the second click has to ask again.
        Play("click console.reset-save", "key Escape", "click console.reset-save");
        Assert.True(game.IsRunning);

        Play("click console.confirm.yes");

        Assert.False(game.IsRunning);
        Assert.Empty(Directory.GetFileSystemEntries(folder.Save));
        // Without this, two empty listings would satisfy the comparison below.
        Assert.NotEmpty(kept);
        Assert.Equal(kept, Directory.GetFileSystemEntries(folder.Platform));
        Play("start", "wait-for scene town");
        Assert.NotEqual(player, TransactionDBManager.Instance.Statistics.Meta.QVID);
    }

    private void Play(params string[] steps) => new ScriptPlayer(game).Run(steps);
}
