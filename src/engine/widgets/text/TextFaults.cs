namespace com.quorvelgames.engine.widgets;

/// <summary>Finds text that cannot be read among widgets that have been laid out.</summary>
internal static class TextFaults
{
    public static List<string> In(List<Widget> widgets)
    {
        var labels = widgets.OfType<Label>().Where(label => label.Text.Length > 0).ToList();
        return
        [
            .. widgets.Where(widget => widget.Overflows).Select(widget => $"{Describe(widget)} spills over"),
            .. labels.Where(IsCutOff).Select(label => $"{Describe(label)} is cut off"),
            // Text from outside, such as a log line of JSON, may hold a word longer than any line.
            .. labels.Where(label => label.BreaksAWord && label.ReadsTags).Select(label => $"{Describe(label)} breaks inside a word"),
            .. labels.Where(IsShown).GroupBy(SurfaceOf).SelectMany(surface => Overlaps([.. surface])),
        ];
    }

    private static string Describe(Widget widget) => $"{widget.Object}: '{widget.Object.GetInChildren<Label>()?.Text}'";

    private static IEnumerable<string> Overlaps(List<Label> labels) => labels.SelectMany((label, index) => labels.Take(index)
        .Where(other => !other.ScreenInk.Intersect(label.ScreenInk.Grow(-1)).IsEmpty)
        .Select(other => $"{Describe(label)} overlaps '{other.Text}'"));

    private static bool IsShown(Label label) => Ancestry(label).All(widget => widget.Alpha > 0);

    // What scrolls or follows the world passes under other things, and leaves the view, by design.
    private static bool Roams(Widget widget) => widget is ScrollView or { Placement: Placement.Free };

    private static Widget SurfaceOf(Label label) => Ancestry(label).First(widget => Roams(widget) || widget is Canvas);

    private static bool IsCutOff(Label label)
    {
        var rect = label.LastScreenRect.Grow(-1);
        return Ancestry(label)
            .TakeWhile(widget => !Roams(widget))
            .Where(widget => widget is Canvas or { Clips: true })
            .Any(frame => !frame.LastScreenRect.Contains(rect.Min) || !frame.LastScreenRect.Contains(rect.Max));
    }

    private static IEnumerable<Widget> Ancestry(Widget widget)
    {
        for (var above = widget.Object; above is not null; above = above.Parent)
        {
            if (above.Widget is { } found)
            {
                yield return found;
            }
        }
    }
}
