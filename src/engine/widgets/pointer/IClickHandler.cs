namespace com.quorvelgames.engine.widgets;

/// <summary>Hears a press and release on its widget or on one inside it. Positions are screen pixels.</summary>
public interface IClickHandler
{
    void OnClick(Vector2 position);
}
