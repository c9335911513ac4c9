/*
 * Measures and places in-flow children row by row. Measure and Arrange both derive the cell from
 * the width they are given and then step through the rows with NextRow, so both break rows at the
 * same children. Rows run downwards from the top edge, and Arrange reports whether the last one
 * still fits.
 */
namespace com.quorvelgames.engine.widgets;

/// <summary>Lays children out in equally wide cells; each row is as high as its highest child.</summary>
internal static class GridLayout
{
    public static Vector2 Measure(Widget parent, Vector2 room)
    {
        var cell = new Vector2(CellWidth(parent, room.X), room.Y);
        var widest = StackLayout.Measure(parent, cell).X;
        // Every row adds a gap, so starting one gap below zero leaves gaps only between rows.
        // Without rows the result is raised to 0.
        var height = -parent.Gap;
        // NextRow returns height 0 once no in-flow child is left, which ends the loop.
        for (var first = 0; NextRow(parent, first, cell) is (var end, > 0 and var rowHeight); first = end)
        {
            height += rowHeight + parent.Gap;
        }

        return new Vector2((widest + parent.Gap) * parent.Columns - parent.Gap, Math.Max(height, 0));
    }

    public static bool Arrange(Widget parent, Rect area)
    {
        var cell = new Vector2(CellWidth(parent, area.Width), area.Height);
        var align = parent.ItemAlign ?? Align.Stretch;
        var top = area.Top;
        for (var first = 0; NextRow(parent, first, cell) is (var end, > 0 and var rowHeight); first = end)
        {
            var place = new Rect(area.X, top - rowHeight, cell.X, rowHeight);
            for (var i = first; i < end; i++)
            {
                if (parent.Items[i].Placement != Placement.InFlow)
                {
                    continue;
                }

                parent.Items[i].Place(place, align, align);
                place = place with { X = place.Right + parent.Gap };
            }

            top -= rowHeight + parent.Gap;
        }

        // The loop has stepped one gap past the last row, so that gap is added back before
        // comparing with the lower edge.
        return top + parent.Gap >= area.Y - LineLayout.Tolerance;
    }

    /// <summary>
    /// Inverse of the width sum in Measure: width 320, gap 10 and 3 columns give 330 / 3 - 10 =
    /// 100, and 3 * 100 + 2 * 10 is 320 again.
    /// </summary>
    private static float CellWidth(Widget parent, float width) => (width + parent.Gap) / parent.Columns - parent.Gap;

    /// <summary>
    /// End is exclusive. Children outside the flow fill no cell but still lie within the range, so
    /// callers that place the row must skip them.
    /// </summary>
    private static (int End, float Height) NextRow(Widget parent, int first, Vector2 cell)
    {
        var (end, height) = (first, 0f);
        for (var filled = 0; end < parent.Items.Count && filled < parent.Columns; end++)
        {
            if (parent.Items[end].Placement != Placement.InFlow)
            {
                continue;
            }

            filled++;
            height = Math.Max(height, parent.Items[end].Measure(cell).Y);
        }

        return (end, height);
    }
}
