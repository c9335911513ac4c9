/*
 * Pins two time rules: converting a date to whole Unix seconds in an int, and the time left in a
 * week that is active every other week.
 */
namespace quorvel.tests;

public sealed class CalendarTests
{
    /// <summary>
    /// Rounding down would turn -0.5 into -1. The last value is one above int.MaxValue and must not
    /// wrap.
    /// </summary>
    [Theory]
    [InlineData(0.999, 0)]
    [InlineData(-0.5, 0)]
    [InlineData(2_147_483_648, int.MaxValue)]
    public void UnixSecondsTruncateTowardZeroAndSaturate(double seconds, int expected) =>
        Assert.Equal(expected, TimeUtil.ToUnixtime(DateTime.UnixEpoch.AddSeconds(seconds)));

    /// <summary>
    /// An inactive week gives 0, and an offset of 1 swaps the weeks. Wednesday noon to the end of
    /// Sunday is 4.5 days, 108 hours.
    /// </summary>
    [Theory]
    [InlineData("2023-12-31", 0, 0)]
    [InlineData("2024-01-01", 0, 0)]
    [InlineData("2024-01-01", 1, 168)]
    [InlineData("2024-01-10 12:00", 0, 108)]
    [InlineData("2024-01-14 23:00", 0, 1)]
    public void EveryOtherWeekIsActiveUntilItsSundayEnds(string now, int offset, int hoursLeft) =>
        Assert.Equal(TimeSpan.FromHours(hoursLeft), new QVWeekBasedTiming { WeekOffset = offset }.Duration(DateTime.Parse(now)));
}
