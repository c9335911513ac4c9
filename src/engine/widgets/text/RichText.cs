/*
 * Turns a string into the flat list of characters that TextBlock breaks into lines. Parse keeps
 * one running style: colour and link tags change it, and each character or sprite added afterwards
 * takes a copy.
 */
using System.Globalization;
using System.Text;

namespace com.quorvelgames.engine.widgets;

/// <summary>Reads text with color=#RRGGBB, sprite=N and link="id" tags. Anything else in angle brackets is plain text.</summary>
internal static class RichText
{
    private const float SpriteAdvance = 1.3f;

    public static void Parse(ReadOnlySpan<char> text, bool readTags, List<TextCharacter> into)
    {
        var fonts = Runtime.Get<FontSet>();
        var style = new TextCharacter();
        into.Clear();
        while (!text.IsEmpty)
        {
            // A tag that ReadTag rejects falls through, so its '<' becomes an ordinary character
            // and "<b>" shows as three.
            if (readTags && text[0] == '<' && text.IndexOf('>') is var end and > 0 && ReadTag(text[1..end], ref style, into))
            {
                text = text[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (rune.Value == '\r')
            {
                continue;
            }

            // Other white space borrows the glyph of a space, but the code point stays, because
            // TextBlock ends a line at '\n'.
            var glyph = fonts.Find(Rune.IsWhiteSpace(rune) ? ' ' : rune.Value);
            into.Add(style with { CodePoint = rune.Value, Glyph = glyph, Advance = glyph.Advance });
        }
    }

    private static bool ReadTag(ReadOnlySpan<char> tag, ref TextCharacter style, List<TextCharacter> into)
    {
        if (tag is "/color")
        {
            // Tags do not nest: closing one returns to no colour, not to an outer one.
            style.Color = null;
        }
        else if (tag is "/link")
        {
            style.Link = null;
        }
        else if (tag.StartsWith("link="))
        {
            style.Link = tag[5..].Trim('"').ToString();
        }
        else if (tag.Length == 13 && tag.StartsWith("color=#")
            && uint.TryParse(tag[7..], NumberStyles.HexNumber, null, out var rgb))
        {
            style.Color = Color.Hex(rgb);
        }
        else if (tag.StartsWith("sprite=") && int.TryParse(tag[7..], NumberStyles.None, null, out var index))
        {
            // NumberStyles.None takes digits only, so the index is never negative and TextPainter
            // checks just the upper end.
            into.Add(style with { CodePoint = TextCharacter.SpriteCodePoint, SpriteIndex = index, Advance = SpriteAdvance });
        }
        else
        {
            return false;
        }

        return true;
    }
}
