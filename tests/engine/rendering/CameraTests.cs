/*
 * Checks that the camera's conversions agree with one another and that Physics.Raycast picks the
 * right collider. A pixel becomes a ray, the ray a point on the ground, and that point goes back
 * to the screen twice: through ViewProjection by hand and through WorldToScreenPoint. Both must
 * land on the first pixel.
 */
namespace quorvel.tests;

public sealed class CameraTests : IDisposable
{
    private readonly TestRuntime game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, 1280, 800)]
    [InlineData(false, 506, 900)]
    [InlineData(true, 1280, 800)]
    public void PickingDrawingAndProjectingAgreeWithLensShift(bool orthographic, int width, int height)
    {
        Display.Resize(width, height);
        var eye = new SceneObject("eye") { Position = new(-40, 55, 40), Rotation = Maths.Euler(42, 135, 0), LocalScale = new(3) };
        // The shift is a fraction of the screen: with -0.2, a point straight ahead moves from 0.5
        // to 0.7 of the height.
        var camera = eye.Add(new Camera { Orthographic = orthographic, FieldOfView = 30, LensShift = new(0.1f, -0.2f) });
        var pixel = new Vector2(123, 456);

        Assert.True(camera.ScreenPointToRay(pixel).Meets(new Plane(Vector3.UnitY, 0), out var ground));

        var clip = Vector4.Transform(ground, camera.ViewProjection);
        // Dividing by W gives -1 to 1, which is moved to 0 to 1 and scaled to pixels. At a width
        // of 1280, 0 becomes 640.
        var drawn = (clip.AsVector2() / clip.W + Vector2.One) / 2 * Display.Size;
        Assert.InRange(Vector2.Distance(pixel, camera.WorldToScreenPoint(ground).AsVector2()), 0, 0.01);
        Assert.InRange(Vector2.Distance(pixel, drawn), 0, 0.01);
        Assert.InRange(clip.Z / clip.W, -1, 1);

        // Shifting the lens down lifts what the camera looks at.
        Assert.Equal(0.7 * height, camera.WorldToScreenPoint(eye.Position + eye.Forward * 50).Y, 0.01);
    }

    [Fact]
    public void ARayFindsTheNearestEnabledColliderOfItsLayers()
    {
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);
        // Four of the five boxes must lose: this one is behind the origin, the next on another
        // layer, the third disabled and the fourth farther away than the turned one.
        Box(-5, Layers.Clickable);
        Box(3, Layers.Default);
        Box(6, Layers.Clickable).Enabled = false;
        Box(20, Layers.Clickable);
        var turned = Box(10, Layers.Clickable);
        (turned.Size, turned.Object.Rotation, turned.Object.LocalScale) = (new(4, 1, 1), Maths.Yaw(90), new(2));

        Assert.True(Physics.Raycast(ray, out var hit, Layers.Mask(Layers.Clickable)));
        Assert.Same(turned, hit.Collider);
        // The yaw lays the side of 4 along the ray and the scale doubles it to 8, so the near face
        // is at 10 - 4 = 6.
        Assert.Equal(6, hit.Distance, 0.001);
        Assert.False(Physics.Raycast(ray with { Origin = new(0, 5, 0) }, out _));

        static BoxCollider Box(float z, int layer) =>
            new SceneObject("box") { Position = new(0, 0, z), Layer = layer }.Add(new BoxCollider());
    }
}
