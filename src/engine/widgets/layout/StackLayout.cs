/*
 * Gives all in-flow children the same area, one over another. GridLayout also uses Measure, to
 * find its widest child.
 */
namespace com.quorvelgames.engine.widgets;

/// <summary>Lays children over each other.</summary>
internal static class StackLayout
{
    public static Vector2 Measure(Widget parent, Vector2 room)
    {
        var largest = Vector2.Zero;
        foreach (var item in parent.Items)
        {
            if (item.Placement == Placement.InFlow)
            {
                // Width and height are maximised separately: 80 by 20 and 30 by 60 give 80 by 60.
                largest = Vector2.Max(largest, item.Measure(room));
            }
        }

        return largest;
    }

    public static bool Arrange(Widget parent, Rect area)
    {
        var align = parent.ItemAlign ?? Align.Stretch;
        foreach (var item in parent.Items)
        {
            if (item.Placement == Placement.InFlow)
            {
                item.Place(area, align, align);
            }
        }

        // Overlapping children use up no length, so this layout never reports overflow.
        return true;
    }
}
