using System.Runtime.InteropServices;

namespace com.quorvelgames.loca;

/// <summary>Shows a text on the text widgets of its object, and again, numbers and all, when the language changes.</summary>
public sealed class LocalizableText : Component, ISanityCheck
{
    private readonly List<string> arguments = [];

    // Whole counts given as numbers, written out again on each show so that their grouping follows the language.
    private int[] counts = [];

    /// <summary>Another text takes over the arguments of the last <see cref="SetText(ReadOnlySpan{string})"/>.</summary>
    public LocalizableTextProperty Text
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Show();
            }
        }
    } = LocalizableTextProperty.Empty;

    /// <summary>Fills "##1##" with a count, its thousands grouped as the language writes them.</summary>
    public void SetText(int value)
    {
        if (counts is not [var shown] || shown != value)
        {
            SetCounts([value]);
        }
    }

    public void SetText(int first, int second)
    {
        if (counts is not [var a, var b] || (a, b) != (first, second))
        {
            SetCounts([first, second]);
        }
    }

    /// <summary>Fills "##1##", "##2##" and so on. Placeholders beyond the given values stay visible.</summary>
    public void SetText(params ReadOnlySpan<string> values)
    {
        if (counts.Length > 0 || !values.SequenceEqual(CollectionsMarshal.AsSpan(arguments)))
        {
            counts = [];
            arguments.Clear();
            arguments.AddRange(values);
            Show();
        }
    }

    public bool DoSanityCheck(ISanityCheckLogger log) =>
        log.Require(Text.Key.Length == 0 || Texts.Has(Text.Key), $"{Object}: there is no text '{Text.Key}'");

    protected override void OnCreate()
    {
        Show();
        LanguageManager.LanguageChanged += Show;
    }

    protected override void OnDestroy() => LanguageManager.LanguageChanged -= Show;

    private void SetCounts(int[] values)
    {
        counts = values;
        Show();
    }

    private void Show()
    {
        if (Object is null)
        {
            return;
        }

        if (counts.Length > 0)
        {
            arguments.Clear();
            arguments.AddRange(counts.Select(count => NumberFormatUtil.CountToString(count)));
        }

        var text = Text.Format(CollectionsMarshal.AsSpan(arguments));
        for (var i = 0; i < Object.Components.Count; i++)
        {
            (Object.Components[i] as ITextWidget)?.Text = text;
        }
    }
}
