/*
 * Holds the current language in a State object obtained from Runtime, together with the
 * subscribers to its change. The language is worked out on the first read of Language and then
 * kept, so the file and the device are not asked again. SetLanguage stores the choice and passes
 * it to Show, which replaces the kept value and raises the event that texts listen to.
 */
namespace com.quorvelgames.loca;

/// <summary>The current language: the player's stored choice, else the device's, else English.</summary>
public static class LanguageManager
{
    public static event Action? LanguageChanged
    {
        add => Current.Changed += value;
        remove => Current.Changed -= value;
    }

    public static SupportedLanguages Language => Current.Language ??= Detect();

    public static List<SupportedLanguages> SupportedLanguageList =>
        [.. Assets.Load<LanguageConfig>(LanguageConfig.AssetName).SupportedLanguageList];

    private static State Current => Runtime.Get<State>();
    private static string ChoicePath => Application.SavePath("/lang.dat");

    public static void SetLanguage(SupportedLanguages language)
    {
        // The file holds one byte, the enum's number: FR is written as 2. A later choice
        // overwrites that byte. The block closes the file before any listener runs.
        using (var file = File.OpenWrite(ChoicePath))
        {
            file.WriteByte((byte)language);
        }

        Show(language);
    }

    /// <summary>Switches every text to a language without storing it as the player's choice.</summary>
    public static void Show(SupportedLanguages language)
    {
        // The value is set before the event, since listeners read Language again to fetch their
        // texts.
        Current.Language = language;
        Current.Changed?.Invoke();
    }

    private static SupportedLanguages Detect()
    {
        // The device counts only when there is no stored choice. A stored JA where just EN and DE
        // are offered therefore gives EN, whatever the device says.
        var language = StoredChoice() ?? OfDevice(Application.SystemLanguage);
        return SupportedLanguageList.Contains(language) ? language : SupportedLanguages.EN;
    }

    private static SupportedLanguages? StoredChoice()
    {
        if (!File.Exists(ChoicePath))
        {
            return null;
        }

        // An unreadable file counts as no choice, so start-up goes on with the device's language.
        try
        {
            using var file = File.OpenRead(ChoicePath);
            // An empty file makes ReadByte return -1, which matches no language, and Detect then
            // falls back to English.
            return (SupportedLanguages)file.ReadByte();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static SupportedLanguages OfDevice(string code) => code switch
    {
        "de" => SupportedLanguages.DE,
        "fr" => SupportedLanguages.FR,
        "it" => SupportedLanguages.IT,
        "es" => SupportedLanguages.ES_ES,
        "ru" => SupportedLanguages.RU,
        "pt" => SupportedLanguages.PT_BR,
        "ja" => SupportedLanguages.JA,
        "ko" => SupportedLanguages.KO,
        _ => SupportedLanguages.EN,
    };

    private sealed class State
    {
        public SupportedLanguages? Language { get; set; }
        public Action? Changed { get; set; }
    }
}
