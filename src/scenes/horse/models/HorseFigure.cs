/*
 * Animates a horse by posing the rigid meshes of its Look anew at each Draw. Draw also advances
 * the stride, so a second call in one frame would speed the horse up. All motion comes from two
 * sines, one for the gallop and one for idling, and IsGalloping switches between them at once,
 * without a blend.
 */
namespace quorvel.scenes;

/// <summary>Draws a horse from its parts. It gallops, or stands and nods.</summary>
public sealed class HorseFigure : Renderer, IHorseFigure
{
    private const float StridesPerSecond = 2.3f;

    private static readonly Bounds Extent = new(new(-1, 0, -2.6f), new(1, 4.4f, 3));

    // How far into the stride each leg is: left and right hind, then left and right fore.
    private static readonly float[] LegPhases = [0, 0.12f, 0.45f, 0.57f];

    private float stride;

    public HorseFigure()
    {
        ShadowRadius = 0.95f;
        ShadowStretch = 2;
    }

    public HorseLook Look { get; set; } = HorseModels.Looks[0];

    public bool HasRider { get; init; } = true;

    public bool IsGalloping { get; set; }

    public float PlaybackSpeed { get; set; } = 1;

    public float CycleOffset { get; set; }

    public override Bounds LocalBounds => Extent;

    public override void Draw(DrawList list, in Matrix4x4 pose)
    {
        stride = (stride + Time.Delta * StridesPerSecond * PlaybackSpeed) % 1;
        var gallop = IsGalloping ? 1 : 0;
        // The remainder is taken before the cast to float, which keeps the sine smooth after a
        // long running time.
        var idle = MathF.Sin((float)(Time.Elapsed * 1.4 % Math.Tau) + CycleOffset * MathF.Tau) * (1 - gallop);
        var (bounce, rock) = (Wave(0.25f) * gallop, Wave(0) * gallop);

        // The lift runs from 0 to 0.32 at a gallop and is 0 at rest. The parts below are
        // multiplied by this pose, so they follow the body.
        var body = MeshBuilder.Pose(new(0, 0.16f * (gallop + bounce), 0), pitch: -6 * rock) * pose;
        list.Add(Look.Body, body);
        list.Add(Look.Neck, MeshBuilder.Pose(HorseModels.Withers, idle * 8, 8 + 22 * gallop + 9 * rock + idle * 9) * body);
        list.Add(Look.Tail, MeshBuilder.Pose(HorseModels.Dock, 0, 22 + 58 * gallop + 12 * bounce, idle * 18) * body);
        for (var leg = 0; leg < LegPhases.Length; leg++)
        {
            // Mirrors the joint by index: leg 0 gets (-1, 1, -1), the left hind, and leg 3 gets
            // (1, 1, 1), the right fore. LegPhases must keep this order.
            var joint = HorseModels.Shoulder * new Vector3(leg % 2 * 2 - 1, 1, leg / 2 * 2 - 1);
            list.Add(Look.Leg, MeshBuilder.Pose(joint, pitch: 52 * gallop * Wave(LegPhases[leg])) * body);
        }

        if (HasRider)
        {
            list.Add(Look.Rider, MeshBuilder.Pose(HorseModels.Saddle, pitch: 20 * gallop + 8 * rock) * body);
        }
    }

    private float Wave(float phase) => MathF.Sin((stride + CycleOffset + phase) * MathF.Tau);
}
