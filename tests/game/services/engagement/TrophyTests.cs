/*
 * Checks how a medal gets its week: a start time wins over the id, a start of 0 falls back to it,
 * and an unreadable id gives zeros. 1 January 2021 is already week 1.
 */
namespace quorvel.tests;

public sealed class TrophyTests
{
    [Theory]
    [InlineData("2020_CW31", null, 2020, 31)]
    [InlineData("2020_CW5", null, 2020, 5)]
    [InlineData("abc", null, 0, 0)]
    [InlineData(null, null, 0, 0)]
    [InlineData("2019_CW1", "2020-12-31", 2020, 53)]
    [InlineData("2019_CW1", "2021-01-01", 2021, 1)]
    public void AMedalIsDatedByItsStartOrElseByItsId(string? id, string? start, int year, int week)
    {
        var medals = new StatisticsEventMedals();
        var seconds = start is null ? 0 : (int)DateTimeOffset.Parse($"{start}T12:00Z").ToUnixTimeSeconds();
        medals.AddMedal(MedalType.HorseEvent, id, level: 1, seconds, end: 0);

        Assert.Equal((year, week), TrophyEntry.WeekOf(medals.Medals[0]));
    }
}
