using System.Text;

namespace com.quorvelgames.engine.widgets;

/// <summary>One line of text that takes the keyboard from a click on it until Enter or a click elsewhere.</summary>
public sealed class TextInput : Selectable, IClickHandler
{
    private const float CaretWidth = 2;

    public TextInput() => Cursor = CursorShape.Text;

    public event Action<string>? Changed;

    /// <summary>The field has given up the keyboard.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Shows the text; it must be aligned to the start.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown while there is no text.</summary>
    public Widget? Placeholder { get; init; }

    public int MaxLength { get; init; } = 40;
    public bool HasFocus { get; private set; }

    public string Text
    {
        get => Label.Text;
        set
        {
            if (Label.Text == value)
            {
                return;
            }

            Label.Text = value;
            Placeholder?.Visible = value.Length == 0;
            Changed?.Invoke(value);
        }
    }

    void IClickHandler.OnClick(Vector2 position) => HasFocus = Interactable;

    protected internal override void PaintOver(Painter painter)
    {
        if (!HasFocus || Time.UnscaledElapsed % 1 > 0.6)
        {
            return;
        }

        var center = new Vector2(Padding.Shrink(Bounds).X + Label.TextWidth + CaretWidth, 0);
        painter.DrawSprite(Sprite.White, Rect.Around(center, new Vector2(CaretWidth, Label.FontSize * 1.2f)), Label.Color);
    }

    protected override void OnUpdate()
    {
        if (HasFocus && (Input.WentDown(Key.Enter) || (Input.WentDown(Key.MouseLeft) && !IsPressed)))
        {
            HasFocus = false;
            EditEnded?.Invoke(Text);
        }

        if (!HasFocus)
        {
            return;
        }

        if (Input.WentDown(Key.Backspace))
        {
            Rune.DecodeLastFromUtf16(Text, out _, out var length);
            Text = Text[..^length];
        }

        foreach (var typed in Input.TypedText.EnumerateRunes())
        {
            if (!Rune.IsControl(typed) && Text.Length < MaxLength)
            {
                Text += typed;
            }
        }
    }
}
