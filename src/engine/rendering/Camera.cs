namespace com.quorvelgames.engine.rendering;

/// <summary>
/// Looks along its object's +z, whatever the object's scale. Screen points are pixels from the bottom left of the window or
/// of the target texture, with the distance in front of the camera as z.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The enabled camera that draws into the window.</summary>
    public static Camera? Main => Runtime.Get<Scenery>().MainCamera;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Slides the view without turning it, in widths and heights of the picture.</summary>
    public Vector2 LensShift { get; set; }

    public bool Orthographic { get; init; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; init; } = 1;
    public float Far { get; init; } = 1000;
    public int CullingMask { get; set; } = Layers.WorldMask;

    /// <summary>Fills the window behind the scene; a target texture is cleared to transparent instead.</summary>
    public Color Background { get; set; } = Color.Black;

    public RenderTexture? Target { get; set; }

    public Vector2 PixelSize => Target is { } target ? new(target.Width, target.Height) : Display.Size;

    /// <summary>From the world to clip space, whose depth runs from -1 to 1.</summary>
    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateTranslation(-Object.Position) * Matrix4x4.CreateFromQuaternion(ToView) * Projection;

    private Quaternion ToView => Quaternion.Conjugate(Object.Rotation);

    /// <summary>Half the view's width and height, at distance one unless the camera is orthographic.</summary>
    private Vector2 HalfView =>
        PixelSize / PixelSize.Y * (Orthographic ? OrthographicSize : MathF.Tan(FieldOfView * Maths.DegreesToRadians / 2));

    private Matrix4x4 Projection
    {
        get
        {
            var (scale, shift) = (Vector2.One / HalfView, -2 * LensShift);
            var (depth, slope) = (2 / (Far - Near), (Far + Near) / (Far - Near));
            return Orthographic
                ? new(scale.X, 0, 0, 0, 0, scale.Y, 0, 0, 0, 0, depth, 0, shift.X, shift.Y, -slope, 1)
                : new(scale.X, 0, 0, 0, 0, scale.Y, 0, 0, shift.X, shift.Y, slope, 1, 0, 0, -Far * Near * depth, 0);
        }
    }

    /// <summary>A point behind the camera gets a negative z.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        var local = Vector3.Transform(point - Object.Position, ToView);
        var spread = Orthographic || local.Z == 0 ? 1 : local.Z;
        var fraction = new Vector2(local.X, local.Y) / (2 * spread * HalfView) - LensShift + new Vector2(0.5f);
        return new Vector3(fraction * PixelSize, local.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 point) =>
        Object.Position + Vector3.Transform(ToLocal(new Vector2(point.X, point.Y), point.Z), Object.Rotation);

    public Ray ScreenPointToRay(Vector2 pixel)
    {
        var direction = Orthographic ? Vector3.UnitZ : Vector3.Normalize(ToLocal(pixel, 1));
        return new Ray(ScreenToWorldPoint(new Vector3(pixel, Near)), Vector3.Transform(direction, Object.Rotation));
    }

    protected override void OnEnable() => Runtime.Get<Scenery>().Add(this);

    protected override void OnDisable() => Runtime.Get<Scenery>().Remove(this);

    private Vector3 ToLocal(Vector2 pixel, float depth)
    {
        var fraction = pixel / PixelSize - new Vector2(0.5f) + LensShift;
        return new Vector3(fraction * 2 * HalfView * (Orthographic ? 1 : depth), depth);
    }
}
