/*
 * Runs the passes of a frame in a fixed order over shared OpenGL state. Paint first draws cameras
 * that have a target into their textures, then the main camera into an offscreen buffer, which the
 * smoothing pass copies to the window, and last the interface on top. PaintView serves both kinds
 * of camera and refills the one draw list, so its passes must finish before the next view begins.
 * Blending, depth and framebuffer settings carry over from step to step, so moving a step means
 * checking what it inherits.
 */
using Raylib_cs;
using Color = com.quorvelgames.engine.Color;

namespace quorvel.desktop;

/// <summary>Draws one frame of the current runtime: the previews, the world, then the interface.</summary>
internal sealed class FramePainter
{
    // A graphics card draws the world of a window up to this size at twice its width and height, for smoother edges.
    private const int MostSupersampledPixels = 1920 * 1200;

    private readonly bool isSoftware = OperatingSystem.IsLinux() && XServer.DrawsInSoftware();
    private readonly DrawList list = new();
    private readonly CanvasTextures textures = new();
    private readonly MeshPass meshes;
    private readonly ShadowPass shadows;
    private readonly QuadPass quads;
    private readonly SmoothingPass smoothing;
    private FrameBuffer? world;

    public FramePainter()
    {
        (meshes, shadows, smoothing) = (new MeshPass(Stats, isSoftware), new ShadowPass(Stats), new SmoothingPass(Stats));
        quads = new QuadPass(textures, Stats);
        // Colors must reach the blender already multiplied by their alpha, as the mesh and shadow
        // shaders deliver them.
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();

        // Our front faces run clockwise, which the graphics library takes for back faces.
        Rlgl.SetCullFace(0);
        if (isSoftware)
        {
            NativeHeap.KeepFreedMemory();
        }
    }

    public FrameStats Stats { get; } = new();

    public void Paint(Viewport view)
    {
        Stats.Reset();
        var widgets = Runtime.Get<WidgetSystem>();
        widgets.Paint(Camera.Main?.CullingMask ?? 0);
        textures.Refresh(widgets.WorldText);
        textures.Refresh(widgets.Screen);
        PaintPreviews();
        PaintWorld(widgets.WorldText, view);
        Rlgl.EnableColorBlend();
        // Maps pixel (0, 0) to -1, -1 and Display.Size to 1, 1: at a width of 800, x = 400 gives
        // 400 * 2 / 800 - 1 = 0.
        var fromPixels = Matrix4x4.CreateScale(new Vector3(new Vector2(2) / Display.Size, 0));
        quads.Draw(widgets.Screen, fromPixels * Matrix4x4.CreateTranslation(-1, -1, 0), view.Corner);
        // Ends the frame once for all views, so that the mesh cache counts its age in frames and
        // not in cameras.
        meshes.EndFrame();
        textures.EndFrame();
    }

    private static void BindWindow(Viewport view, bool clear)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(view.X, view.Y, view.Width, view.Height);
        if (clear)
        {
            Gpu.Clear(Color.Black);
        }
    }

    private void PaintPreviews()
    {
        var cameras = Runtime.Get<Scenery>().Cameras;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Target is { } target)
            {
                textures.TargetOf(target).Bind();
                PaintView(cameras[i], Color.Clear, text: null);
            }
        }
    }

    private void PaintWorld(QuadList text, Viewport view)
    {
        if (Camera.Main is not { } camera)
        {
            BindWindow(view, clear: true);
            return;
        }

        var (width, height) = (view.Width, view.Height);
        // 1920 x 1080 is 2,073,600 pixels, within the limit of 2,304,000, and is drawn at 3840 x
        // 2160; 2560 x 1440 is above it and keeps its size.
        var scale = !isSoftware && width * height <= MostSupersampledPixels ? 2 : 1;
        if (world is null || (world.Width, world.Height) != (width * scale, height * scale))
        {
            world?.Dispose();
            world = new FrameBuffer(width * scale, height * scale);
        }

        world.Bind();
        PaintView(camera, camera.Background, text);
        // Clearing ignores the viewport, so this blackens the bars around the picture too. Without
        // bars the copy covers everything.
        BindWindow(view, clear: view.HasBars);
        Rlgl.DisableColorBlend();
        smoothing.Draw(world);
    }

    private void PaintView(Camera camera, Color background, QuadList? text)
    {
        list.Collect(camera);
        // Gpu.Clear turns depth writing back on, which the previous view left off; otherwise the
        // old depths would survive the clear.
        Gpu.Clear(background);
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        meshes.Prepare(list);
        meshes.Draw(list, blended: false);
        Rlgl.EnableColorBlend();
        // Shadows and blended meshes are still hidden by solid ones in front, but leave no depth
        // that would cut off what is drawn after them.
        Rlgl.DisableDepthMask();
        shadows.Draw(list);
        meshes.Draw(list, blended: true);
        if (text is not null)
        {
            quads.Draw(text, list.ViewProjection);
        }

        Rlgl.DisableDepthTest();
    }
}
