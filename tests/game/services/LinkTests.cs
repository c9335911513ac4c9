/*
 * Checks which links LinkOpener passes on, with RecordedLinks in place of the real opener.
 * SingleOrDefault gives null when nothing was opened and throws when one call opened several.
 */
namespace quorvel.tests;

public sealed class LinkTests
{
    /// <summary>
    /// Accepted links come out normalised: a space becomes %20, but an existing %20 is not escaped
    /// again.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a b?x=$(id)", "https://example.com/a%20b?x=$(id)")]
    [InlineData("HTTP://example.com", "http://example.com/")]
    [InlineData("mailto:help@example.com?subject=Two%20words", "mailto:help@example.com?subject=Two%20words")]
    [InlineData("file:///bin/sh", null)]
    [InlineData("/bin/sh", null)]
    [InlineData(@"\\host\share\run.exe", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    [InlineData(null, null)]
    public void OnlyWebAndMailLinksLeaveTheGame(string? link, string? opened)
    {
        using var test = new TestRuntime();
        var links = RecordedLinks.Install();
        LinkOpener.Open(link);

        Assert.Equal(opened, links.Opened.SingleOrDefault());
    }
}
