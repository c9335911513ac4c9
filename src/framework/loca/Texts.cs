namespace com.quorvelgames.loca;

/// <summary>Every visible text by its key, from one table per language. English fills the gaps of the others.</summary>
public static class Texts
{
    private static readonly Logger log = new("Texts");

    /// <summary>The text in the current language, with "##1##", "##2##" and so on replaced by the arguments.</summary>
    public static string Get(string key, params ReadOnlySpan<string> arguments)
    {
        var text = Find(key, LanguageManager.Language) ?? Find(key, SupportedLanguages.EN) ?? Missing(key);
        for (var i = 0; i < arguments.Length; i++)
        {
            text = text.Replace($"##{i + 1}##", arguments[i]);
        }

        return text;
    }

    public static bool Has(string key) => TableOf(SupportedLanguages.EN).ContainsKey(key);

    /// <summary>A language's own table, read on first use; empty when it has no file.</summary>
    public static IReadOnlyDictionary<string, string> TableOf(SupportedLanguages language)
    {
        var tables = Runtime.Get<Tables>();
        if (!tables.TryGetValue(language, out var table))
        {
            tables[language] = table = Assets.Find<Dictionary<string, string>>(AssetNameOf(language)) ?? [];
        }

        return table;
    }

    public static string AssetNameOf(SupportedLanguages language) => $"texts/{language.ToString().ToLowerInvariant()}";

    private static string? Find(string key, SupportedLanguages language) =>
        TableOf(language).GetValueOrDefault(key) is { Length: > 0 } text ? text : null;

    private static string Missing(string key)
    {
        if (key.Length > 0 && !Has(key))
        {
            log.Error($"There is no text '{key}'.");
        }

        return "";
    }

    private sealed class Tables : Dictionary<SupportedLanguages, Dictionary<string, string>>;
}
