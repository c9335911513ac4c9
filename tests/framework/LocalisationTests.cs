/*
 * Covers how the language is chosen, stored and applied to texts. OfferGerman puts a two-language
 * configuration and both text tables in the asset store; the tests then read the language or a
 * text, which depends on the saved choice and the device language. It must run again after a
 * restart or on a new runtime, before the language is read.
 */
namespace quorvel.tests;

public sealed class LocalisationTests : IDisposable
{
    private readonly TestRuntime game = new();

    public LocalisationTests() => OfferGerman();

    public void Dispose() => game.Dispose();

    private static void OfferGerman()
    {
        Assets.Store.Set(LanguageConfig.AssetName, Assets.Parse<LanguageConfig>("supportedLanguageList: [EN, DE]"));
        Assets.Store.Set("texts/en", new Dictionary<string, string> { ["seats"] = "##1## of ##2## seats", ["bar"] = "Bar" });
        // The German "bar" is left empty on purpose, so that reading it must fall back to the
        // English text.
        Assets.Store.Set("texts/de", new Dictionary<string, string> { ["seats"] = "##1## von ##2## Plätzen", ["bar"] = "" });
    }

    [Fact]
    public void ANewLanguageRedrawsOpenTextsWithTheirNumbersAndSurvivesARestart()
    {
        var label = new SceneObject("label").Add(new Readout());
        var text = label.Object.Add(new LocalizableText { Text = new("seats") });
        // With one argument only ##1## is filled; the second placeholder stays visible as written.
        text.SetText("3");
        Assert.Equal("3 of ##2## seats", label.Text);
        text.SetText(3_500, 8);
        Assert.Equal("3,500 of 8 seats", label.Text);

        // No SetText follows the switch. The label must redraw itself and format 3500 anew as
        // 3.500, so the number has to be kept as a value and not as finished text.
        LanguageManager.SetLanguage(SupportedLanguages.DE);
        Assert.Equal(("3.500 von 8 Plätzen", "Bar"), (label.Text, Texts.Get("bar")));

        game.Restart();
        OfferGerman();
        Assert.Equal(SupportedLanguages.DE, LanguageManager.Language);
        // The choice is saved as a single byte, and 1 stands for German, as in the "01" case
        // below.
        Assert.Equal([1], File.ReadAllBytes(Path.Combine(game.SaveFolder, "lang.dat")));
    }

    /// <summary>
    /// A saved file beats the device language even when it is unusable: "07" and an empty file both
    /// give English although the device is German. Without a file the device decides, and languages
    /// that are not offered, such as es and zh, become English.
    /// </summary>
    [Theory]
    [InlineData("de", null, SupportedLanguages.DE)]
    [InlineData("es", null, SupportedLanguages.EN)]
    [InlineData("zh", null, SupportedLanguages.EN)]
    [InlineData("ja", "01", SupportedLanguages.DE)]
    [InlineData("de", "07", SupportedLanguages.EN)]
    [InlineData("de", "", SupportedLanguages.EN)]
    public void TheStoredChoiceOverridesTheDeviceAndBothMustBeOffered(string device, string? stored, SupportedLanguages expected)
    {
        // This runtime shares the save folder with the first one, so the file written below is the
        // one it reads.
        using var runtime = new Runtime(game.Runtime.Options with { SystemLanguage = device });
        OfferGerman();
        if (stored is not null)
        {
            File.WriteAllBytes(Path.Combine(game.SaveFolder, "lang.dat"), Convert.FromHexString(stored));
        }

        Assert.Equal(expected, LanguageManager.Language);
    }

    [Fact]
    public void AnUnknownKeyStopsContentAndIsLoggedFromCode()
    {
        Assert.Throws<ContentException>(() => Assets.Parse<LocalizableTextProperty>("baar"));
        Assert.Equal("", Texts.Get("baar"));
        // One error in total: the lookup from code logs it, while the failed parse only throws.
        Assert.Single(game.Errors);
    }

    private sealed class Readout : Component, ITextWidget
    {
        public string Text { get; set; } = "";
        public Color Color { get; set; }
    }
}
