namespace quorvel.ui;

/// <summary>A hall's furniture on a turntable, shown in an image of the interface.</summary>
public sealed class SeatGroupPreview
{
    // The turntable then begins with the front coming into view.
    private const float StartYaw = 115;

    private SeatGroup? group;

    public required UiCamera UiCamera { get; init; }
    public required RawImage Image { get; init; }

    /// <summary>What is on show.</summary>
    public ITemplate<SeatGroup>? Furniture { get; private set; }

    /// <summary>New furniture pops in; what is on show already stays as it is.</summary>
    public void Show(ITemplate<SeatGroup> furniture)
    {
        if (furniture == Furniture)
        {
            return;
        }

        Release();
        Furniture = furniture;
        Image.Texture = UiCamera.Activate(Image);
        group = furniture.Instantiate(UiCamera.CameraFocusPointSpinner);
        group.Object.LocalRotation = Maths.Yaw(StartYaw);
        group.Object.SetLayerRecursively(Layers.Ui);
    }

    public void Release()
    {
        group?.Discard();
        (group, Furniture, Image.Texture) = (null, null, null);
        UiCamera.Release();
    }
}
