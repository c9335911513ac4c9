/*
 * Turns a TutorialDialog into a TutorialScreen with the host's portrait and bubble at the top or
 * bottom edge. Builder exposes Build under the asset name that TutorialDialog declares. Whether
 * the dialog can be dismissed decides if there is an arrow picture and a button to catch taps, and
 * the edge decides the alignment and the direction of the slide.
 */
using static quorvel.scenes.Kit;

namespace quorvel.scenes;

/// <summary>The look of what the host says: her portrait beside a speech bubble.</summary>
public static class HostDialog
{
    private const float Step = Theme.Step;
    private const float PortraitSize = 176;
    private const float AboveActions = 116;
    private const float Slide = 60;

    [Asset(TutorialDialog.BuilderAsset)]
    public static TutorialDialog.Builder Builder => Build;

    private static TutorialScreen Build(TutorialDialog dialog, SceneObject root)
    {
        var atTop = dialog.Place == TutorialDialog.Edge.Top;
        var text = Text(dialog.Text.Key).Left();
        // Only the picture inside depends on dismissal; the stack around it is made either way, so
        // the screen's Arrow is never null.
        var arrow = Stack(dialog.CanBeDismissed ? Shape("next", Theme.Gold, 44).Bobbing(right: 6, up: 0) : null)
            .Pinned(Align.End, Align.End, right: -2 * Step, up: -2.5f * Step).Hidden();
        var name = Tag("tutorial.host", Theme.Header).Pinned(Align.Start, Align.Start, right: 2 * Step, up: 2 * Step);
        var bubble = Box(Theme.OverWorld(Theme.Flat(Theme.Panel, 24)), text, name, arrow)
            .Packed(Align.Center).Padded(new Edges(2.5f * Step, 3.5f * Step, 2 * Step, 3 * Step)).AtLeast(0, 128).Grow();
        // The icon is looked up by the mood's name in lower case, so renaming a Mood member also
        // changes which icon is asked for.
        var portrait = Icon($"host-{dialog.Mood.ToString().ToLowerInvariant()}", PortraitSize).Bobbing(up: 3);
        var panel = Row(portrait, bubble).Gap(0)
            .Aligned(Align.Stretch, atTop ? Align.Start : Align.End).AtMost(680)
            .Margin(new Edges(0, Theme.InfoBarHeight + 3 * Step, 2 * Step, AboveActions));
        // Null when the dialog cannot be dismissed, so ClickCatcher is null as well.
        var catcher = dialog.CanBeDismissed ? new PlainButton { Id = dialog.Name } : null;
        var layer = Stack(panel, catcher).Into(root);
        layer.Object.Add(new HostFootprint { Panel = panel, AtTop = atTop });
        return new TutorialScreen
        {
            ScreenId = dialog.Name,
            InterfaceId = dialog.Name,
            TutorialText = text.Object.Get<Label>()!,
            ClickCatcher = catcher,
            Arrow = arrow.Object,
            AnimationComp = new Animation().Driving(layer),
            FadeInAnim = new Clip("FadeIn", Theme.FadeTime, Pose),
            FadeOutAnim = new Clip("FadeOut", Theme.FadeTime / 2, t => Pose(1 - t)),
            FadeInSound = Sounds.Pop,
        };

        // Serves both clips: FadeOut passes 1 - t and so retraces FadeIn backwards in half the
        // time. The offset shrinks from Slide as shown rises, with its sign set by the edge.
        void Pose(float shown)
        {
            panel.Alpha = shown;
            panel.Offset = new Vector2(0, (atTop ? Slide : -Slide) * (1 - Overshoot(shown)));
        }
    }
}
