using System.Globalization;

namespace quorvel.ui;

/// <summary>One medal: when it was won, and what it adds to the income.</summary>
public sealed class TrophyEntry : Component
{
    public required LocalizableText Header { get; init; }
    public required LocalizableText Text { get; init; }
    public required LocalizableText Bonus { get; init; }
    public required Image Icon { get; init; }

    /// <summary>By medal level, from 0 for none.</summary>
    public required List<Sprite> TrophySprites { get; init; }

    /// <inheritdoc cref="TrophySprites"/>
    public required List<LocalizableTextProperty> TrophyStrings { get; init; }

    /// <summary>Old medals have no start, only an id such as "2020_CW5". Both numbers are 0 when that cannot be read.</summary>
    public static (int Year, int Week) WeekOf(StatisticsEventMedals.EventMedal medal)
    {
        if (medal.HasStartDate)
        {
            var start = medal.StartDate;
            return (start.Year, new GregorianCalendar().GetWeekOfYear(start, CalendarWeekRule.FirstDay, DayOfWeek.Monday));
        }

        return medal.Id?.Split("_CW") is [var first, var last]
            && int.TryParse(first, out var year)
            && int.TryParse(last, out var week)
            ? (year, week)
            : (0, 0);
    }

    public void SetMedalHorseEvent(StatisticsEventMedals.EventMedal medal)
    {
        var (year, week) = WeekOf(medal);
        var bonus = HorseEvent.Config.GetTrophyBonus(medal.Level);
        // A year is a name, not a count: it is never grouped.
        Header.SetText(year.ToString(CultureInfo.InvariantCulture), week.ToString(CultureInfo.InvariantCulture));
        Text.Text = TrophyStrings.AtClamped(medal.Level);
        Bonus.Object.SetActive(Math.Abs(bonus) > 0.001);
        Bonus.SetText(TrophyScreen.Percent(bonus));
        Icon.Sprite = TrophySprites.AtClamped(medal.Level);
    }
}
