namespace quorvel.tests;

public sealed class HostTests
{
    [Theory]
    [InlineData("frame")]
    [InlineData("minimise")]
    [InlineData("close")]
    public void WhateverFollowsTheMachinesSleepThePauseIsDatedToTheLastFrame(string next)
    {
        using var session = new PlaySession();
        var pauses = new SceneObject("listener").Add(new PauseListener());
        pauses.Object.KeepAcrossScenes();
        session.Frames();
        var lastFrame = Clock.UtcNow;
        session.Clock.Advance(TimeSpan.FromHours(8));

        switch (next)
        {
            case "frame": session.Frames(); break;
            case "minimise": session.Away(TimeSpan.FromSeconds(1)); break;
            default: session.Close(); break;
        }

        Assert.Equal([lastFrame], pauses.Moments);
    }

    [Theory]
    [InlineData("506x900", true)]
    [InlineData("3440x1440", true)]
    [InlineData("400x900", false)]
    [InlineData("2000x500", false)]
    public void AWindowKeepsBetweenTheNarrowestAndTheWidestShape(string text, bool fits)
    {
        var sides = Array.ConvertAll(text.Split('x'), int.Parse);
        var trimmed = new WindowSize(sides[0], sides[1]).Trimmed;

        Assert.Equal(trimmed, WindowSize.Parse(trimmed.ToString()));
        Assert.Equal(fits, Record.Exception(() => WindowSize.Parse(text)) is null);
    }

    // The game hides a rehearsal's faults, so that a broken one would only show as a slower start.
    [Fact]
    public void TheWarmUpRunsThroughAndWritesNothing() => Assert.All(WarmUp.Rehearsals, rehearsal =>
    {
        using var game = new TestRuntime();
        rehearsal();
        Assert.Empty(game.Errors);
        Assert.Empty(Directory.GetFileSystemEntries(game.SaveFolder));
    });

    private sealed class PauseListener : Component
    {
        public List<DateTime> Moments { get; } = [];

        protected override void OnPause(bool paused)
        {
            if (paused)
            {
                Moments.Add(Clock.UtcNow);
            }
        }
    }
}
