namespace com.quorvelgames.engine.widgets;

/// <summary>Builds trees of widgets as nested expressions. Any component stands for the object that carries it.</summary>
public static class WidgetTree
{
    /// <summary>Gives a component an object of its own if it has none, and puts the children that are not null in it.</summary>
    public static T With<T>(this T parent, params ReadOnlySpan<Component?> children) where T : Component
    {
        if (parent.Object is null)
        {
            new SceneObject((parent as Widget)?.Id ?? parent.GetType().Name).Add(parent);
        }

        foreach (var child in children)
        {
            child?.Into(parent.Object!);
        }

        return parent;
    }

    /// <summary>Makes a component's object the last child of another.</summary>
    public static T Into<T>(this T child, SceneObject parent) where T : Component
    {
        child.With().Object.SetParent(parent, keepWorldPose: false);
        return child;
    }
}
