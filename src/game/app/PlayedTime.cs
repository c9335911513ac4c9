namespace quorvel.game;

/// <summary>
/// The frame time that a town has played since its last save. A save on a clock set back cannot move the leave time, so
/// it advances the leave time by this instead: the play was earned live and must not be paid again as an absence.
/// </summary>
public sealed class PlayedTime
{
    // Seconds of play not yet in a leave time, which keeps whole seconds.
    private double seconds;

    /// <param name="deltaTime">The frame time in seconds, which stands still while the game is minimised.</param>
    public void Add(float deltaTime) => seconds += deltaTime;

    /// <summary>The time for a save to store, given the town's leave time. The play up to it counts as saved.</summary>
    public DateTime TakeSaveTime(DateTime leaveTime)
    {
        var now = Clock.UtcNow;
        if (now >= leaveTime)
        {
            seconds = 0;
            return now;
        }

        var whole = Math.Floor(seconds);
        seconds -= whole;
        return leaveTime.AddSeconds(whole);
    }
}
