/*
 * Rolls one particle at a time for an emitter, picking a heading from a flat fan for sprites or
 * from a cone otherwise, then turning it by the emitter's rotation and scaling it.
 */
namespace com.quorvelgames.engine.rendering;

/// <summary>Draws new particles from numbers of its own, so that restyling an effect never changes a seeded game.</summary>
internal sealed class ParticleDice
{
    /// <summary>
    /// The fixed seed repeats one sequence, so adding or reordering draws shifts the particles that
    /// follow.
    /// </summary>
    private readonly Random random = new(1);

    private float Signed => 2 * random.NextSingle() - 1;

    public Particle Roll(ParticleStyle style, double now, SceneObject emitter)
    {
        var scale = emitter.Scale.Y;
        var heading = style.Sprite is null ? InCone(style.Spread) : InFan(style.Spread);
        return new Particle(
            BornAt: now,
            Lifetime: Between(style.Lifetime),
            Origin: emitter.TransformPoint(new Vector3(Signed, Signed, Signed) * style.Area / 2),
            Velocity: Vector3.Transform(heading, emitter.Rotation) * Between(style.Speed) * scale,
            Gravity: style.Gravity * scale,
            Size: Between(style.Size) * scale,
            Axis: InCone(180),
            Spin: Signed * style.Spin * Maths.DegreesToRadians,
            Color: style.Colors[random.Next(style.Colors.Count)]);
    }

    private float Between((float Min, float Max) range) => Maths.Lerp(range.Min, range.Max, random.NextSingle());

    private Vector3 InFan(float degrees)
    {
        var (sin, cos) = MathF.SinCos(Signed * degrees * Maths.DegreesToRadians);
        return new Vector3(sin, cos, 0);
    }

    private Vector3 InCone(float degrees)
    {
        // An even draw of height spreads directions evenly over the cap: 180 degrees gives -1 to
        // 1, the whole sphere, and 0 gives only 1, straight up.
        var up = Between((MathF.Cos(degrees * Maths.DegreesToRadians), 1));
        // Rounding could push the difference below zero, whose root is NaN.
        var outward = MathF.Sqrt(MathF.Max(1 - up * up, 0));
        var (sin, cos) = MathF.SinCos(Signed * MathF.PI);
        return new Vector3(sin * outward, up, cos * outward);
    }
}
