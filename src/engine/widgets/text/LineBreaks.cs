namespace com.quorvelgames.engine.widgets;

/// <summary>Where a line may break: after a space or a hyphen, which suits Korean too, and between Japanese phrases.</summary>
internal static class LineBreaks
{
    private const string Closers = "、。！？：）」』";
    private const string Openers = "（「『";

    // They belong to the word that follows them.
    private const string Honorifics = "おご";

    public static bool AreAllowedBetween(in TextCharacter left, in TextCharacter right) =>
        !right.IsBlank && (left.IsBlank || EndsAPhrase((char)left.CodePoint, (char)right.CodePoint));

    // Japanese has no spaces. Its endings and particles are hiragana, so a phrase ends where they do.
    private static bool EndsAPhrase(char left, char right)
    {
        if (left == '-')
        {
            return char.IsLetter(right);
        }

        if (Closers.Contains(right) || Openers.Contains(left))
        {
            return false;
        }

        var beginsAWord = Honorifics.Contains(right) || char.IsLetterOrDigit(right) && !IsHiragana(right) && right != 'ー';
        return Closers.Contains(left) || Openers.Contains(right) || IsHiragana(left) && !Honorifics.Contains(left) && beginsAWord;
    }

    private static bool IsHiragana(char character) => character is >= 'ぁ' and <= 'ゖ';
}
