namespace com.quorvelgames.engine.widgets;

/// <summary>A component that shows a text, on a canvas or in the world.</summary>
public interface ITextWidget
{
    string Text { get; set; }
}
