namespace quorvel.scenes;

/// <summary>The places on the farm, measured from the middle of <see cref="CourseMap.Farm"/>.</summary>
public static class FarmPlan
{
    public const int FieldCount = 6;
    public const int Ridges = 4;
    public const int PlantsPerRidge = 6;
    public const float RidgeHeight = 0.35f;

    public static readonly Patch Grounds = Patch.Around(default, CourseMap.Farm.Width, CourseMap.Farm.Depth);
    public static readonly Patch Yard = new(5.6f, -12, 16, 12);
    public static readonly Vector3 Barn = new(10.8f, 0, -6.2f);
    public static readonly Vector3 Windmill = new(14, 0, 3.2f);

    /// <summary>One field, about its own middle.</summary>
    public static readonly Patch Bed = Patch.Around(default, 6, 9.8f);

    /// <summary>The two fields of a group lie behind each other; the groups lead away from the barn.</summary>
    public static Vector3 Field(int index) => new(1.8f - index / 2 * 7, 0, index % 2 == 0 ? -5.8f : 5.8f);

    public static float RidgeX(int ridge) => (ridge - (Ridges - 1) / 2f) * 1.35f;
}
