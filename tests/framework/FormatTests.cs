/*
 * Pins the exact text that number and time formatting produce, including rounding, suffixes, empty
 * units and separators. Amounts and spans are checked in the default language first, then the
 * separators are checked again per language. The tests that format spans or change the language
 * create a TestRuntime of their own and dispose of it at the end.
 */
namespace quorvel.tests;

public sealed class FormatTests
{
    /// <summary>
    /// The suffix is picked before rounding: 999,999,999 is 999.999999M, which rounds to 1,000.000M
    /// and does not move up a suffix. 1e6 itself and the negative amount stay unabbreviated, and
    /// 5e70 keeps Vg with a growing number in front. At 1,000 the decimals go, even when trailing
    /// zeroes are requested.
    /// </summary>
    [Theory]
    [InlineData(12.5, true, false, "12.5")]
    [InlineData(12.5, true, true, "12.50")]
    [InlineData(999.94, true, false, "999.9")]
    [InlineData(1000, true, true, "1,000")]
    [InlineData(1e6, false, false, "1,000,000")]
    [InlineData(1.5e6, false, false, "1.500M")]
    [InlineData(999_999_999, false, false, "1,000.000M")]
    [InlineData(1e15, false, false, "1.000q")]
    [InlineData(5e70, false, false, "50,000,000.000Vg")]
    [InlineData(-5e6, false, false, "-5,000,000")]
    public void Amounts(double amount, bool decimals, bool zeroes, string expected) =>
        Assert.Equal(expected, NumberFormatUtil.DoubleToFormatedString(amount, decimals, zeroes));

    /// <summary>
    /// 93,784 seconds are 86,400 + 7,200 + 180 + 4, so two units give one day and two hours, cut
    /// rather than rounded. Zero units between others are kept (02h 00m 05s). A unit count of 0
    /// empties the short form but leaves the long form unlimited, and negative spans show as zero.
    /// </summary>
    [Theory]
    [InlineData(93_784, 2, "1d 02:03:04", "1d 02h", "1 day 2 hours")]
    [InlineData(7_205, 3, "02:00:05", "02h 00m 05s", "2 hours 0 minutes 5 seconds")]
    [InlineData(61, 1, "01:01", "01m", "1 minute")]
    [InlineData(61, 0, "01:01", "", "1 minute 1 second")]
    [InlineData(-305, 2, "00:00", "00s", "0 seconds")]
    public void Spans(int seconds, int units, string trimmed, string brief, string full)
    {
        using var game = new TestRuntime();
        var span = TimeSpan.FromSeconds(seconds);

        Assert.Equal(trimmed, TimeFormatUtil.TimespanToTrimmedFormattedString(span, showSeconds: true));
        Assert.Equal(brief, TimeFormatUtil.TimespanToShortFormattedString(span, units));
        Assert.Equal(full, TimeFormatUtil.TimespanToLongFormattedString(span, units));
    }

    /// <summary>
    /// Here trailing zero units are dropped, so 7,200 is "2 hours" with no minutes after it, yet a
    /// zero span still yields "0 seconds" and not an empty string.
    /// </summary>
    [Theory]
    [InlineData(7_200, "2 hours")]
    [InlineData(4_800, "1 hour 20 minutes")]
    [InlineData(2_700, "45 minutes")]
    [InlineData(108_000, "1 day 6 hours")]
    [InlineData(0, "0 seconds")]
    public void ExactSpansNameNoEmptyUnitsAtTheEnd(int seconds, string expected)
    {
        using var game = new TestRuntime();
        Assert.Equal(expected, TimeFormatUtil.TimespanToExactLongFormattedString(TimeSpan.FromSeconds(seconds)));
    }

    /// <summary>
    /// French groups thousands with a no-break space (U+00A0); an ordinary space would look the
    /// same in a failure message but would not match.
    /// </summary>
    [Theory]
    [InlineData(SupportedLanguages.EN, "12,500", "12.50", "2.500M")]
    [InlineData(SupportedLanguages.DE, "12.500", "12,50", "2,500M")]
    [InlineData(SupportedLanguages.FR, "12\u00A0500", "12,50", "2,500M")]
    [InlineData(SupportedLanguages.JA, "12,500", "12.50", "2.500M")]
    public void SeparatorsFollowTheLanguage(SupportedLanguages language, string count, string amount, string large)
    {
        using var game = new TestRuntime();
        // The language has to be shown before formatting, as the formatters read the separators
        // when they are called.
        LanguageManager.Show(language);

        Assert.Equal(count, NumberFormatUtil.CountToString(12_500));
        Assert.Equal(amount, NumberFormatUtil.DoubleToFormatedString(12.5, showDecimal: true, showTrailingZeroes: true));
        Assert.Equal(large, NumberFormatUtil.DoubleToFormatedString(2.5e6));
    }
}
