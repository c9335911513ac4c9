/*
 * Sets up a bare scene for checking paths: a camera high over the town's grounds, a status label,
 * a navigation surface and the validation context that works on it. Findings then reads the
 * context's results each time it draws, so nothing has to be passed on when they change.
 */
namespace quorvel.scenes;

/// <summary>The developers' scene that checks the path to every seat. Nothing in the game leads here.</summary>
public static class ValidationScene
{
    public const string Name = "validation";

    public static void Build(SceneObject scene)
    {
        // Grounds is centred at (9, 0, -25.5), so the eye is at (9, 190, 14.5). The shift along z
        // keeps the view from being exactly vertical.
        var eye = scene.Child("camera", TownMap.Grounds.Center + new Vector3(0, 190, 40));
        eye.LookAt(TownMap.Grounds.Center);
        eye.Add(new Camera { FieldOfView = 30, Background = Paints.Ink.ToColor() });

        var subject = new Label { AlignX = Align.Start, AlignY = Align.Start, Margin = 16, Color = Color.White };
        scene.Child("status").Add(new Canvas(CanvasLayer.Hud)).With(subject);

        var validation = scene.Add(new ValidationContext
        {
            ConfigManager = Lifecycle.Instance.ConfigManager,
            Surface = scene.Add(new NavSurface()),
            ConfigText = subject,
        });
        scene.Child("findings").Add(new Findings(validation));
    }

    /// <summary>Draws the paths checked last, and a red ball on every seat that could not be reached.</summary>
    private sealed class Findings(ValidationContext validation) : Renderer
    {
        private static readonly Mesh Ball = MeshBuilder.Make(mesh => mesh.Sphere(Vector3.Zero, 0.1f, Paints.Red.Glowing));
        private static readonly Mesh Line =
            MeshBuilder.Make(mesh => mesh.Beam(Vector3.Zero, Vector3.UnitZ, 0.08f, Paints.Screen));

        /// <summary>
        /// Fixed and far larger than the town, since the paths to draw change and may lie anywhere
        /// in it.
        /// </summary>
        public override Bounds LocalBounds => Bounds.Around(Vector3.Zero, new Vector3(1000));

        public override void Draw(DrawList list, in Matrix4x4 pose)
        {
            // Pairs each corner with the next: A, B, C gives A to B and B to C, and a path with
            // fewer than two corners gives nothing.
            foreach (var (from, to) in validation.PathToDraw.SelectMany(path => path.Corners.Zip(path.Corners.Skip(1))))
            {
                var along = Matrix4x4.CreateFromQuaternion(Maths.LookRotation(to - from));
                along.Translation = from + Vector3.UnitY;
                // The beam is one unit long along z, so it is stretched first and turned and moved
                // afterwards. Corners at (0, 0, 0) and (3, 0, 4) give a beam of length 5, one unit
                // above the ground.
                list.Add(Line, Matrix4x4.CreateScale(1, 1, Vector3.Distance(from, to)) * along);
            }

            foreach (var seat in validation.FailedPath)
            {
                list.Add(Ball, Matrix4x4.CreateTranslation(seat));
            }
        }
    }
}
