/*
 * Checks that a reminder due at night moves to the morning and that the floor reminder stays
 * within bounds.
 */
namespace quorvel.tests;

public sealed class ReminderTimingTests
{
    [Theory]
    [InlineData("10:59", "10:59")]
    [InlineData("11:30", "20:00")]
    [InlineData("15:00", "20:00")]
    [InlineData("20:00", "20:00")]
    public void FromNoonADelayIntoTheNightEndsAtEight(string delay, string expected)
    {
        using var game = new TestRuntime();

        // From noon, 10:59 ends at 22:59 and stays; 11:30 would end at 23:30 and becomes 20 hours,
        // eight in the morning.
        var seconds = ReminderTiming.CheckAndConvertToDaytime((int)TimeSpan.Parse(delay).TotalSeconds);

        Assert.Equal(TimeSpan.Parse(expected), TimeSpan.FromSeconds(seconds));
    }

    /// <summary>
    /// 600 at 10 a minute is 60 minutes. A negative amount or no income gives 5, and a quotient
    /// that overflows gives 43,200, or 30 days.
    /// </summary>
    [Theory]
    [InlineData(600, 10, 60)]
    [InlineData(-5, 10, 5)]
    [InlineData(600, 0, 5)]
    [InlineData(1e300, 1e-300, 43_200)]
    public void TheFloorReminderIsAlwaysFinite(double missing, double perMinute, int minutes) =>
        Assert.Equal(TimeSpan.FromMinutes(minutes), ReminderTiming.FloorReminderDelay(missing, perMinute));
}
