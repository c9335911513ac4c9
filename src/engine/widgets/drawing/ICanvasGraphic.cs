namespace com.quorvelgames.engine.widgets;

/// <summary>A component under a canvas that draws something, in its turn in the hierarchy.</summary>
public interface ICanvasGraphic
{
    void Paint(Painter painter);
}
