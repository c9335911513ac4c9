/*
 * Compares the text table of each offered language with the English one, key by key, and reports
 * at most one fault per key. Check walks the keys of both tables, so missing and surplus texts are
 * both found. FaultOf picks the first fault that applies, using MarkupOf to compare placeholders
 * and tags.
 */
using System.Text.RegularExpressions;

namespace com.quorvelgames.loca;

/// <summary>Each offered language has the English texts and no others, with the same markup, in glyphs of our fonts.</summary>
public sealed partial class TextRule : IContentRule
{
    public void Check(ISanityCheckLogger log)
    {
        var english = Texts.TableOf(SupportedLanguages.EN);
        foreach (var language in LanguageManager.SupportedLanguageList)
        {
            var table = Texts.TableOf(language);
            foreach (var key in english.Keys.Union(table.Keys))
            {
                var fault = FaultOf(table.GetValueOrDefault(key), english.GetValueOrDefault(key));
                log.Require(fault is null, $"content/{Texts.AssetNameOf(language)}.yaml: {key}: {fault}");
            }
        }
    }

    /// <summary>
    /// The order matters: the first two tests ensure that both texts exist before their markup is
    /// compared.
    /// </summary>
    private static string? FaultOf(string? text, string? english) =>
        english is null ? "there is no such English text"
        : string.IsNullOrEmpty(text) ? "the text is missing"
        : !MarkupOf(text).SequenceEqual(MarkupOf(english)) ? "other placeholders or tags than in English"
        : Label.MissingGlyphs(text) is [_, ..] missing ? $"no font has {missing}"
        : null;

    /// <summary>
    /// Sorting lets a translation reorder its markup but not drop or repeat it. "##2## ##1##"
    /// matches "##1## ##2##", while "##1## ##1##" does not match "##1##".
    /// </summary>
    private static IEnumerable<string> MarkupOf(string text) =>
        Markup().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal);

    [GeneratedRegex("##[0-9]##|<[^>]*>")]
    private static partial Regex Markup();
}
