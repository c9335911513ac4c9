namespace quorvel.ui;

/// <summary>A bar of the HUD. Its buttons are authored hidden and appear when they are connected, so that none is dead.</summary>
public abstract class HudBar : Component
{
    private readonly Dictionary<StatefulButton, Action<StatefulButton>> handlers = [];

    protected void Connect(StatefulButton button, Action open)
    {
        button.Clicked += handlers[button] = _ => open();
        button.Visible = true;
    }

    protected bool IsConnected(StatefulButton button) => handlers.ContainsKey(button);

    protected override void OnDestroy()
    {
        foreach (var (button, handler) in handlers)
        {
            button.Clicked -= handler;
        }
    }
}
