namespace com.quorvelgames.engine.widgets;

/// <summary>Hears drags that start on its widget or on one inside it. Movements are screen pixels.</summary>
public interface IDragHandler
{
    /// <summary>False passes a drag that starts in this direction on to the widgets above.</summary>
    bool TakesDrag(Vector2 direction) => true;

    void OnBeginDrag();

    void OnDrag(Vector2 movement) { }

    void OnEndDrag();
}
