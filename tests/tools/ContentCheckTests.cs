/*
 * Runs ContentCheck on the shipped content, which must give no finding, and on edited content with
 * planted faults, which must be reported. EditedContent holds the changes and hands the check its
 * Options, and it is disposed when the test ends. The tests with planted faults look only for
 * fragments of findings, so the order of the findings and further ones do not matter.
 */
namespace quorvel.tests;

public sealed class ContentCheckTests
{
    [Fact]
    public void TheGamesContentIsSound() => Assert.Empty(ContentCheck.Run(new PlayOptions()));

    [Fact]
    public void FindingsSayWhereTheyAre()
    {
        using var content = new EditedContent();
        content.ReplaceLine("global.yaml", "restartTrigger", "restartTrigger: 0s");
        content.Write("forgotten.yaml", "");
        content.Write("LanguageConfig.yaml", "supportedLanguageList: [EN, DE]");
        // Each key plants one fault: time.day has a placeholder that the English line written
        // below lacks, time.dya is no English key, time.days has a sprite tag, and time.hour holds
        // a Thai letter. time.hours is absent here, which must be reported as well.
        content.Write("texts/de.yaml", "time.day: '##1## Tag'\ntime.dya: Tag\ntime.days: <sprite=1>\ntime.hour: ก");
        content.ReplaceLine("texts/en.yaml", "time.day:", "time.day: day\ntime.fortnight: fortnight");

        var findings = ContentCheck.Run(content.Options);

        string[] expected =
        [
            "content/global.yaml:",
            "content/forgotten.yaml: nothing refers",
            "content/texts/de.yaml: time.day: other placeholders",
            "content/texts/de.yaml: time.dya: there is no such",
            "content/texts/de.yaml: time.days: other placeholders or tags",
            "content/texts/de.yaml: time.hour: no font has ก",
            "content/texts/de.yaml: time.hours: the text is missing",
            "content/texts/en.yaml: time.fortnight: nothing uses",
        ];
        Assert.All(expected, start => Assert.Contains(findings, finding => finding.StartsWith(start, StringComparison.Ordinal)));
    }

    [Fact]
    public void EggHuntsThatCouldNotRunOrWouldBeMisreportedAreRejected()
    {
        const string Events = "events/search/events.yaml";
        const string Balancing = "events/search/balancing.yaml";
        using var content = new EditedContent();
        // 29 February exists only in leap years, hence "every year has" below. The next range runs
        // from 20 December to 5 January, so it crosses into a second year.
        content.ReplaceLine(Events, "toMonth: 2,", "betweenDateCondition: { fromMonth: 2, fromDay: 1, toMonth: 2, toDay: 29 }");
        content.ReplaceLine(Events, "toMonth: 12,", "betweenDateCondition: { fromMonth: 12, fromDay: 20, toMonth: 1, toDay: 5 }");
        content.ReplaceLine(Events, "id: eggs_spring", "id: eggs_spring\n  startCondition: conditions/townIsOpen");
        // The entries jump from 2 to 4, which leaves level 3 without a drop rate.
        content.ReplaceLine(Balancing, "minDropRate", "minDropRate: { entries: { 1: 2, 2: 3, 4: 5, 5: 6 } }");
        content.ReplaceLine(Balancing, "durationIncrease", "durationIncrease: 1h");
        content.ReplaceLine(Balancing, "maxBoostDuration", "maxBoostDuration: 1d");

        var findings = ContentCheck.Run(content.Options);

        string[] expected = ["every year has", "one year", "startCondition", "level 3 has no drop", "60 minutes", "24 hours"];
        Assert.All(expected, part => Assert.Contains(findings, finding => finding.Contains(part, StringComparison.Ordinal)));
    }

    /// <summary>
    /// Each row gives the text that finds the line, its replacement and a part of the finding. In
    /// the last row five increments of -0.19 take 0.95 off the base of 1, and the finding concerns
    /// the decorations' sum.
    /// </summary>
    [Theory]
    [InlineData("boostEffect: {", "boostEffect: {}", "at 0, but must be exactly 1")]
    [InlineData("playAreaId: area08", "", "floorBalancing has no entry for area08")]
    [InlineData("increment: -0.02", "boostEffect: { linearFn: { baseValue: 1, increment: -0.19 } }", "100% or more together")]
    public void DecorationsThatWouldSpoilAHallAreRejected(string line, string replacement, string finding)
    {
        using var content = new EditedContent();
        content.ReplaceLine("balancing/decorations.yaml", line, replacement);

        Assert.Contains(ContentCheck.Run(content.Options), found => found.Contains(finding, StringComparison.Ordinal));
    }
}
