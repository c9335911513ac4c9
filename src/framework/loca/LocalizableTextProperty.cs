namespace com.quorvelgames.loca;

/// <summary>A visible text, named by its key in the text tables. Content writes just the key.</summary>
public sealed record LocalizableTextProperty(string Key) : IFromYaml<LocalizableTextProperty>
{
    public static LocalizableTextProperty Empty { get; } = new("");

    /// <summary>Shows its first argument and nothing else.</summary>
    public static LocalizableTextProperty Value { get; } = new("common.value");

    public string LocalizedText => Texts.Get(Key);

    public static LocalizableTextProperty FromYaml(YamlValue yaml) =>
        Texts.Has(yaml.Text) ? new LocalizableTextProperty(yaml.Text) : throw yaml.Error($"there is no text '{yaml.Text}'");

    /// <summary>One language's own text, without the fall-back to English; empty when it has none.</summary>
    public string GetText(SupportedLanguages language) => Texts.TableOf(language).GetValueOrDefault(Key) ?? "";

    /// <summary>The localised text with its placeholders filled.</summary>
    public string Format(params ReadOnlySpan<string> arguments) => Texts.Get(Key, arguments);
}
