using System.Runtime.InteropServices;

namespace com.quorvelgames.loca;

/// <summary>Shows a text on the text widgets of its object, and again, numbers and all, when the language changes.</summary>
public sealed class LocalizableText : Component, ISanityCheck
{
    private readonly List<string> arguments = [];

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

    public void SetText(int value) => SetText(value.ToString());

    public void SetText(int first, int second) => SetText(first.ToString(), second.ToString());

    /// <summary>Fills "##1##", "##2##" and so on. Placeholders beyond the given values stay visible.</summary>
    public void SetText(params ReadOnlySpan<string> values)
    {
        if (!values.SequenceEqual(CollectionsMarshal.AsSpan(arguments)))
        {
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

    private void Show()
    {
        if (Object is null)
        {
            return;
        }

        var text = Text.Format(CollectionsMarshal.AsSpan(arguments));
        for (var i = 0; i < Object.Components.Count; i++)
        {
            (Object.Components[i] as ITextWidget)?.Text = text;
        }
    }
}
