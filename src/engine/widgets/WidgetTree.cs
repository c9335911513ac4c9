namespace com.quorvelgames.engine.widgets;

/// <summary>Builds trees of widgets as nested expressions.</summary>
public static class WidgetTree
{
    /// <summary>Gives the widget an object of its own if it has none, and puts the children that are not null into it.</summary>
    public static T With<T>(this T widget, params ReadOnlySpan<Widget?> children) where T : Widget
    {
        if (widget.Object is null)
        {
            new SceneObject(widget.Id ?? widget.GetType().Name).Add(widget);
        }

        foreach (var child in children)
        {
            child?.Into(widget.Object!);
        }

        return widget;
    }

    /// <summary>Makes the widget the last child of an object.</summary>
    public static T Into<T>(this T widget, SceneObject parent) where T : Widget
    {
        widget.With().Object.SetParent(parent, keepWorldPose: false);
        return widget;
    }
}
