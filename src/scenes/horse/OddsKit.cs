using static quorvel.scenes.Kit;

namespace quorvel.scenes;

/// <summary>What the screens of the event's games of chance share.</summary>
public static class OddsKit
{
    public static Template<ChanceRow> OddsRow { get; } = new("odds.row", root =>
    {
        CardRow(Icon("star", 40).As(out var icon), Value().Left().Grow().As(out var info), Value().Right().As(out var chance))
            .Padded(new Edges(12, 6, 2 * Theme.Step, 10)).Into(root);
        return new ChanceRow { Icon = icon, Info = info, Chance = chance };
    });

    /// <summary>The button ID.info, beside the frame's close button.</summary>
    public static StatefulButton InfoButton(this ScreenFrame frame) => IconButton($"{frame.Id}.info", "info", Tone.Ad)
        .Pinned(Align.End, Align.Start, -9 * Theme.Step, -Theme.Step).Into(frame.Panel.Object);

    /// <summary>A preview whose model stands still, at a yaw of which 180 faces the viewer.</summary>
    public static RawImage StillPreview(
        float width, float height, float worldHeight, float pitch, float yaw, out UiCamera camera, out SceneObject stage)
    {
        var image = Preview(width, height, worldHeight, out camera);
        var eye = camera.Camera.Object;
        var (up, back) = MathF.SinCos(pitch * Maths.DegreesToRadians);
        eye.LocalPosition = new Vector3(0, up, -back) * 100;
        eye.LocalRotation = Maths.LookRotation(-eye.LocalPosition);
        camera.CameraFocusPoint.LocalPosition = new Vector3(0, -worldHeight * 0.38f, 0);
        stage = camera.CameraFocusPoint.Child("stage", default, yaw);
        return image;
    }
}
