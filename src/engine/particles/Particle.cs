namespace com.quorvelgames.engine.rendering;

/// <summary>A particle's birth. All else follows from its age, so one that nobody draws costs nothing.</summary>
internal readonly record struct Particle(
    double BornAt,
    float Lifetime,
    Vector3 Origin,
    Vector3 Velocity,
    float Gravity,
    float Size,
    Vector3 Axis,
    float Spin,
    Color Color)
{
    private const float GrowingShare = 0.12f;
    private const float ShrinkingShare = 0.35f;

    public Vector3 PositionAt(double now, float drag)
    {
        var age = (float)(now - BornAt);
        var flight = drag > 0 ? (1 - MathF.Exp(-drag * age)) / drag : age;
        return Origin + Velocity * flight - Vector3.UnitY * (Gravity * age * age / 2);
    }

    public float SizeAt(double now)
    {
        var lived = (float)(now - BornAt) / Lifetime;
        return Size * Maths.Lerp(0.4f, 1, lived / GrowingShare) * Maths.SmoothStep((1 - lived) / ShrinkingShare);
    }

    /// <summary>In radians. The head start keeps the particles of a burst from all facing one way.</summary>
    public float AngleAt(double now) => Spin * (float)(now - BornAt + 1);
}
