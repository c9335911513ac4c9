namespace com.quorvelgames.engine.widgets;

/// <summary>Shows rich text, on a canvas or in the world.</summary>
public interface ITextWidget
{
    string Text { get; set; }
    Color Color { get; set; }
}
