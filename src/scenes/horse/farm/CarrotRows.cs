/*
 * Draws a field's carrots from the time they have been growing, without keeping any state of its
 * own. Draw works out the growth once per call and then poses the plants in a loop, using two
 * shared meshes. The origin of both meshes is the crown, leaves above and root below, so one pose
 * fits both.
 */
namespace quorvel.scenes;

/// <summary>
/// The plants of one field. After a harvest they sprout; once it can be harvested their orange shoulders show, and they swell
/// until the field is full.
/// </summary>
public sealed class CarrotRows(int fieldGroup) : Renderer
{
    private const float PopSeconds = 0.4f;

    private static readonly Mesh Leaves = MeshBuilder.Make(
        mesh =>
        {
            for (var i = 0; i < 4; i++)
            {
                using var leaf = mesh.At(default, i * 90 + 20, 26 + i % 2 * 12);
                mesh.Sphere(new(0, 0.5f, 0), new Vector3(0.24f, 0.55f, 0.16f), i % 2 == 0 ? Paints.Green : 0x6ED95A, 3, 2);
            }
        },
        standsOnFloor: false);

    private static readonly Mesh Root = MeshBuilder.Make(
        mesh => mesh.Lathe(default, 0xFF8A1F, 6, new(0.2f, -0.85f), new(0.4f, -0.16f), new(0.24f, 0)), standsOnFloor: false);

    public override Bounds LocalBounds => Bounds.Around(Vector3.UnitY, FarmPlan.Bed.Size(3));

    public override void Draw(DrawList list, in Matrix4x4 pose)
    {
        var balancing = HorseEvent.Config.FarmBalancing;
        var age = HorseEvent.Stats.Farm.GrowthTime(fieldGroup, Clock.UtcNow);
        // Despite their names, both balancing values act as durations here. Dividing the age by
        // one gives the share of that time that has passed.
        var sprouted = Maths.Clamp01((float)(age / balancing.MinCarrotsPerField));
        var ripe = Maths.Clamp01((float)(age - balancing.MinCarrotsPerField).TotalSeconds / PopSeconds);
        // The root makes early growth quick: a quarter of the time already gives 0.5. Size runs
        // from 0.3 at planting to 1.25 when full.
        var full = MathF.Sqrt(Maths.Clamp01((float)(age / balancing.MaxCarrotsPerField)));
        var (size, rise) = (0.3f + 0.5f * sprouted + 0.1f * ripe + 0.35f * full, Kit.Overshoot(ripe) * (0.5f + 0.35f * full));
        for (var i = 0; i < FarmPlan.Ridges * FarmPlan.PlantsPerRidge; i++)
        {
            var (ridge, place) = Math.DivRem(i, FarmPlan.PlantsPerRidge);
            // Subtracting 2.5 centres six plants on a ridge, so it has to change along with their
            // number.
            var spot = new Vector3(FarmPlan.RidgeX(ridge), FarmPlan.RidgeHeight + rise, (place - 2.5f) * 1.45f);
            // The remainder keeps the number small enough for a float to hold fine steps.
            var sway = 5 * MathF.Sin((float)(Time.Elapsed % 600) * 1.7f + ridge + place * 0.6f);
            // The remainder gives 0 to 4, so plants vary between 0.92 and 1.08 of the size.
            var plant = MeshBuilder.Pose(spot, i * 137, sway, scale: size * (0.92f + i * 7 % 5 * 0.04f)) * pose;
            list.Add(Leaves, plant);
            if (ripe > 0)
            {
                list.Add(Root, plant);
            }
        }
    }
}
