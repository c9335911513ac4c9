using System.Text.RegularExpressions;

namespace com.quorvelgames.loca;

/// <summary>A translation may lack texts, but each one it has must exist in English, with the same placeholders.</summary>
public sealed partial class TextRule : IContentRule
{
    public void Check(ISanityCheckLogger log)
    {
        var english = Texts.TableOf(SupportedLanguages.EN);
        foreach (var language in LanguageManager.SupportedLanguageList)
        {
            var file = $"content/{Texts.AssetNameOf(language)}.yaml";
            var table = Texts.TableOf(language);
            log.Require(table.Count > 0, $"{file}: the language is offered, but has no texts");
            foreach (var (key, text) in table.Where(entry => entry.Value.Length > 0))
            {
                if (log.Require(english.ContainsKey(key), $"{file}: {key}: there is no such English text"))
                {
                    var samePlaceholders = PlaceholdersOf(text).SetEquals(PlaceholdersOf(english[key]));
                    log.Require(samePlaceholders, $"{file}: {key}: other placeholders than in English");
                }
            }
        }
    }

    private static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    [GeneratedRegex("##[0-9]##")]
    private static partial Regex Placeholder();
}
