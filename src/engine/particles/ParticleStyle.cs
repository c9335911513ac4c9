namespace com.quorvelgames.engine.rendering;

/// <summary>
/// How particles are born, fly and look. Lengths are in the units of the emitting object: world units for a
/// <see cref="Mesh"/>, canvas units for a <see cref="Sprite"/>. Each pair is a range to draw from.
/// </summary>
public sealed record ParticleStyle
{
    /// <summary>A model about one unit across, for particles in the world.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>A picture, for particles under a canvas.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>Each particle is tinted with one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Particles born at once when the system starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born each second, for <see cref="Duration"/> seconds after the start.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;
    public int MostAlive { get; init; } = 200;
    public (float Min, float Max) Lifetime { get; init; } = (0.6f, 1);
    public (float Min, float Max) Size { get; init; } = (1, 1);
    public (float Min, float Max) Speed { get; init; }

    /// <summary>The box around the object in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Degrees that a particle's direction may stray from straight up; 180 is any direction.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which the starting speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest tumbling, in degrees per second.</summary>
    public float Spin { get; init; }
}
