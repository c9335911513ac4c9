/*
 * Makes markers that draw the eye to a place: badges that bounce over a glowing frame, and a
 * speech bubble laid behind an object. The badge meshes are built once and shared, while Bouncing
 * makes a new frame for each patch to fit its size. Badges are turned to the camera on every draw.
 * Bouncing returns its object hidden, so the caller has to show it.
 */
namespace quorvel.scenes;

/// <summary>Things in the world that say "tap here".</summary>
public static class Pointers
{
    /// <summary>
    /// The tip is at the origin, so the height given to Bouncing is where the tip touches down. The
    /// pale copy behind is 0.2 larger and forms the outline.
    /// </summary>
    private static readonly Mesh Arrow = Badge(mesh =>
    {
        var arrow = Outline.Mirrored(new(0, 3.2f), new(0.65f, 3.15f), new(0.65f, 1.7f), new(1.5f, 1.7f), new(0, 0));
        mesh.Flat(new(0, -0.05f, 0), arrow.Inset(-0.2f), Paints.Screen);
        mesh.Flat(default, arrow, Paints.Gold.Glowing);
    });

    private static readonly Mesh Plus = Badge(mesh =>
    {
        // Centred at 2 so that the badge stands above its origin, with the tail reaching down to
        // -0.8. Layers at -0.05, 0 and 0.05 keep the border, disc and cross from fighting over the
        // same depth.
        mesh.Disc(new(0, -0.05f, 2), 2, Paints.Screen, 16);
        mesh.Triangle(new(-0.8f, -0.05f, 0.4f), new(0.8f, -0.05f, 0.4f), new(0, -0.05f, -0.8f), Paints.Screen);
        mesh.Disc(new(0, 0, 2), 1.72f, Paints.Green.Glowing, 16);
        mesh.Tile(new(0, 0.05f, 2), 2, 0.6f, Paints.Screen);
        mesh.Tile(new(0, 0.05f, 2), 0.6f, 2, Paints.Screen);
    });

    private static readonly Mesh RoundBubble = Badge(mesh =>
    {
        mesh.Disc(new(0, -0.05f, 0), 2.7f, Paints.Gold.Glowing, 20);
        mesh.Triangle(new(-0.9f, -0.05f, -2.4f), new(0.9f, -0.05f, -2.4f), new(0, -0.05f, -3.6f), Paints.Gold.Glowing);
        mesh.Disc(default, 2.4f, Paints.Screen, 20);
    });

    /// <summary>A glowing frame around a patch with an arrow bouncing above it, hidden until the tutorial wants it.</summary>
    public static SceneObject Highlight(this SceneObject parent, Patch patch) => Bouncing(parent, patch, Arrow, Paints.Yellow, 3);

    /// <summary>Marks the plot on which the player can afford to build.</summary>
    public static SceneObject BuildMarker(this SceneObject parent, Patch patch) =>
        Bouncing(parent, patch, Plus, Paints.NeonGreen, 6);

    /// <summary>A round speech bubble that stays behind whatever floats at the object's place.</summary>
    public static void Bubble(this SceneObject place) => place.Add(new Backdrop { Mesh = RoundBubble, Distance = 2.2f });

    /// <summary>
    /// No IsBusy is set, so the bouncing goes on for as long as the object is drawn.
    /// </summary>
    private static SceneObject Bouncing(SceneObject parent, Patch patch, Mesh badge, Pigment frame, float height)
    {
        var outline = Outline.Rounded(patch.Width, patch.Depth, 1, 2);
        return parent.Child("pointer", patch.Center).Add(new AnimatedModel
        {
            Body = MeshBuilder.Make(mesh => mesh.Border(new(0, 0.12f, 0), outline, 0.7f, frame.Glowing)),
            Period = 0.9f,
            Motion = (list, in pose, cycles) =>
            {
                var facing = Matrix4x4.CreateFromQuaternion(list.ViewRotation);
                // One hop of up to 1.4 per cycle. The sine is zero at both ends of the cycle, so
                // hops join without a jump. Only the position is taken from the pose, so turning
                // the parent does not turn the badge.
                facing.Translation = pose.Translation + Vector3.UnitY * (height + MathF.Abs(MathF.Sin(cycles * MathF.PI)) * 1.4f);
                list.Add(badge, facing);
            },
        }).Object.Hidden();
    }

    /// <summary>
    /// Pictures are drawn flat in x and z, and the wall frame stands them upright to face the
    /// viewer.
    /// </summary>
    private static Mesh Badge(Action<MeshBuilder> picture) => MeshBuilder.Make(mesh =>
    {
        using var wall = mesh.OnWall(default, 180);
        picture(mesh);
    });
}
