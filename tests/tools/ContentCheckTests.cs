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
        content.Write("texts/de.yaml", "time.day: '##1## Tag'\ntime.dya: Tag");

        var findings = ContentCheck.Run(content.Options);

        string[] expected =
        [
            "content/global.yaml:",
            "content/forgotten.yaml: nothing refers",
            "content/texts/de.yaml: time.day: other placeholders",
            "content/texts/de.yaml: time.dya: there is no such",
        ];
        Assert.All(expected, start => Assert.Contains(findings, finding => finding.StartsWith(start, StringComparison.Ordinal)));
    }
}
