/*
 * Shares out the length of a row or column among the in-flow children, then sizes or places them
 * across it. Ask writes each child's wish into its Share, and Distribute turns the wishes into
 * final lengths by cutting the longest or by letting growing children fill the rest. Measure and
 * Arrange each run this anew for their own room, so the Share values of one call do not carry over
 * into the next. Axis 0 is x and axis 1 is y.
 */
namespace com.quorvelgames.engine.widgets;

/// <summary>Lays children out in a row or a column.</summary>
internal static class LineLayout
{
    /// <summary>
    /// Overflow up to this length still counts as fitting, here and in GridLayout.
    /// </summary>
    public const float Tolerance = 0.5f;

    public static Vector2 Measure(Widget parent, Vector2 room)
    {
        var axis = AxisOf(parent);
        var length = Math.Min(Ask(parent, axis, room).Natural, room[axis]);
        // The shares must be settled before the children are measured across the line, since a
        // child's height may depend on the width it really gets.
        Distribute(parent, axis, room.WithElement(axis, length));
        var size = Vector2.Zero;
        foreach (var item in parent.Items)
        {
            if (item.Placement == Placement.InFlow)
            {
                size = Vector2.Max(size, item.Measure(room.WithElement(axis, item.Share)));
            }
        }

        return size.WithElement(axis, length);
    }

    public static bool Arrange(Widget parent, Rect area)
    {
        var axis = AxisOf(parent);
        var spare = area.Size[axis] - Distribute(parent, axis, area.Size);
        // When the children overflow, spare is negative and the line begins at the start edge
        // whatever Justify says.
        var at = Math.Max(spare, 0) * parent.Justify.Fraction();
        foreach (var item in parent.Items)
        {
            if (item.Placement != Placement.InFlow)
            {
                continue;
            }

            if (axis == 0)
            {
                item.Place(area with { X = area.X + at, Width = item.Share }, Align.Stretch, parent.ItemAlign ?? Align.Center);
            }
            else
            {
                // A column fills from the top down while y points up, so the child's own length is
                // subtracted to reach its lower edge.
                item.Place(area with { Y = area.Top - at - item.Share, Height = item.Share }, Across(parent), Align.Stretch);
            }

            at += item.Share + parent.Gap;
        }

        return spare >= -Tolerance;
    }

    private static Align Across(Widget column) => column.ItemAlign ?? Align.Stretch;

    private static int AxisOf(Widget parent) => parent.Flow == Flow.Row ? 0 : 1;

    /// <summary>Sets every child's share to what it asks for, and sums up.</summary>
    private static Demand Ask(Widget parent, int axis, Vector2 room)
    {
        var (rigid, weights, perWeight, count) = (0f, 0f, 0f, 0);
        foreach (var item in parent.Items)
        {
            if (item.Placement != Placement.InFlow)
            {
                continue;
            }

            count++;
            item.Share = item.Measure(room)[axis];
            weights += item.Grow;
            if (item.Grow > 0)
            {
                // The neediest child sets the length per unit of weight, so each growing child
                // gets at least its wish. Wishes of 30 at weight 1 and 80 at weight 2 give 40 per
                // unit, thus 120 in all.
                perWeight = Math.Max(perWeight, item.Share / item.Grow);
            }
            else
            {
                rigid += item.Share;
            }
        }

        var gaps = parent.Gap * Math.Max(count - 1, 0);
        return new Demand(gaps, weights, rigid + gaps + perWeight * weights);
    }

    /// <summary>Settles every child's share and returns the length used.</summary>
    private static float Distribute(Widget parent, int axis, Vector2 room)
    {
        var demand = Ask(parent, axis, room);
        // The small margin keeps rounding errors from triggering a cut when the children just fit.
        var cap = demand.Natural > room[axis] + 0.01f ? ShrinkingCap(parent, axis, room[axis] - demand.Gaps) : float.MaxValue;
        var used = demand.Gaps;
        foreach (var item in parent.Items)
        {
            if (item.Placement != Placement.InFlow || item.Grow > 0)
            {
                continue;
            }

            if (item.Share > cap && item.CanShrink(axis))
            {
                // The minimum size wins over the cap, so the line can still end up too long;
                // Arrange then sees negative spare room and returns false.
                item.Share = Math.Max(cap, item.MinSize[axis] + item.Margin.Total[axis]);
            }

            used += item.Share;
        }

        // Growing children ignore the cap and split what the rigid ones leave, in proportion to
        // their weights.
        var spare = Math.Max(room[axis] - used, 0);
        foreach (var item in parent.Items)
        {
            if (item.Placement == Placement.InFlow && item.Grow > 0)
            {
                item.Share = spare * item.Grow / demand.Weights;
            }
        }

        return demand.Weights > 0 ? used + spare : used;
    }

    /// <summary>The longest children give way first: finds the length to which they must all be cut.</summary>
    private static float ShrinkingCap(Widget parent, int axis, float room)
    {
        // The cap rises until it settles, because children shorter than it free room for the
        // others. Shares 20, 60 and 100 in a room of 150, all able to shrink, give caps 50, 65 and
        // 70; then 20 + 60 + 70 fills the room.
        for (var cap = 0f; ;)
        {
            var (settled, cut) = (0f, 0);
            foreach (var item in parent.Items)
            {
                if (item.Placement != Placement.InFlow)
                {
                    continue;
                }

                if (item.Share > cap && (item.Grow > 0 || item.CanShrink(axis)))
                {
                    cut++;
                }
                else
                {
                    settled += item.Share;
                }
            }

            if (cut == 0 || (room - settled) / cut <= cap)
            {
                return cap;
            }

            cap = (room - settled) / cut;
        }
    }

    private readonly record struct Demand(float Gaps, float Weights, float Natural);
}
