namespace quorvel.ui;

/// <summary>Renders the models placed under its focus points into a texture for an image of the interface.</summary>
public sealed class UiCamera : Component
{
    public const string SpawnState = "Spawn";

    private float baseOrthographicSize;

    public required Camera Camera { get; init; }
    public required SceneObject CameraFocusPoint { get; init; }

    /// <summary>Like <see cref="CameraFocusPoint"/>, but it turns.</summary>
    public required SceneObject CameraFocusPointSpinner { get; init; }
    public Animator? Animator { get; init; }

    /// <summary>Texture pixels for each canvas unit.</summary>
    public float ResolutionFactor { get; init; } = 1;

    /// <summary>Starts rendering at the image's size. The caller shows the texture.</summary>
    public RenderTexture Activate(RawImage image)
    {
        Animator?.Play(SpawnState);
        var pixels = image.Size * ResolutionFactor;
        Camera.Target = new RenderTexture((int)pixels.X, (int)pixels.Y);
        Camera.Enabled = true;
        FollowScale();
        return Camera.Target;
    }

    public void Release() => (Camera.Enabled, Camera.Target) = (false, null);

    /// <summary>A tag on the element itself takes effect twice; authored scalings and offsets allow for that.</summary>
    public void ApplyUILayerTag(SceneObject element)
    {
        element.Get<ShowInUILayerTag>()?.Apply();
        element.GetAllInChildren<ShowInUILayerTag>().ForEach(tag => tag.Apply());
    }

    protected override void OnCreate() => baseOrthographicSize = Camera.OrthographicSize;

    protected override void OnLateUpdate() => FollowScale();

    // The models hang under the canvas and are scaled with it; a camera is not.
    private void FollowScale() => Camera.OrthographicSize = Object.Scale.Y * baseOrthographicSize;
}
