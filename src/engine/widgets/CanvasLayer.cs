namespace com.quorvelgames.engine.widgets;

/// <summary>The layers of the interface, back to front.</summary>
public enum CanvasLayer
{
    WorldLabels,
    Hud,
    Menus,
    InfoBar,
    Tutorial,
    Effects,

    /// <summary>What must cover everything: errors, ads, the developer console.</summary>
    Overlay,
}
