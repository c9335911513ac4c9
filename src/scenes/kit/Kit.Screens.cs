namespace quorvel.scenes;

// Each of these makes the template of a screen: it builds a frame, lets the builder fill it, and wires the fades.
public static partial class Kit
{
    /// <summary>A box in the middle of the dimmed world, as high as its content.</summary>
    public static Template<T> Dialog<T>(string id, string titleKey, Func<ScreenFrame, T> build) where T : IScreen =>
        Framed(id, () => ScreenFrame.Dialog(id, titleKey), build);

    /// <summary>A dialog of full height, for lists whose length changes.</summary>
    public static Template<T> Page<T>(string id, string titleKey, Func<ScreenFrame, T> build) where T : IScreen =>
        Framed(id, () => ScreenFrame.Page(id, titleKey), build);

    /// <summary>A panel that rises from the bottom and leaves the world in view.</summary>
    public static Template<T> Sheet<T>(string id, string titleKey, Func<ScreenFrame, T> build) where T : IScreen =>
        Framed(id, () => ScreenFrame.Sheet(id, titleKey), build);

    /// <summary>Content with no panel, in the middle of the darkened world. Its texts are outlined ones.</summary>
    public static Template<T> Overlay<T>(string id, Func<ScreenFrame, T> build) where T : IScreen =>
        Framed(id, () => ScreenFrame.Overlay(id), build);

    /// <summary>A message box. Its buttons are ID.yes and ID.no; without a key for "no" it has only the first.</summary>
    public static Template<YesNoMessageBox> MessageBox(
        string id, string titleKey, string messageKey, string yesKey, string? noKey = null, string? icon = null) =>
        Dialog(id, titleKey, box =>
        {
            box.Add(icon is null ? null : Icon(icon, 96), Text(messageKey).As(out var message).Margin(Step));
            return new YesNoMessageBox
            {
                ScreenId = box.Id,
                HeaderText = box.Title,
                MessageText = message,
                CancelButton = noKey is null ? null : box.Button($"{id}.no", noKey, Tone.Quiet),
                OkButton = box.Button($"{id}.yes", yesKey),
            };
        });

    private static Template<T> Framed<T>(string id, Func<ScreenFrame> makeFrame, Func<ScreenFrame, T> build) where T : IScreen =>
        new(id, root =>
        {
            var frame = makeFrame();
            frame.Root.Into(root);
            var screen = build(frame);
            frame.Attach(screen);
            return screen;
        });
}
