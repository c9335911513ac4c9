namespace quorvel.scenes;

/// <summary>Draws the moving parts of a model. The fraction of <paramref name="cycles"/> is the phase; at 0 they rest.</summary>
public delegate void Motion(DrawList list, in Matrix4x4 pose, float cycles);

/// <summary>
/// A still body with parts that move in cycles. It only works while in view, so it costs the simulation nothing.
/// </summary>
public sealed class AnimatedModel : Renderer
{
    // Keeps the count of cycles small enough for single precision.
    private const int Wrap = 120;

    private float cycles;

    public required Mesh Body { get; init; }
    public required Motion Motion { get; init; }

    /// <summary>Seconds for one cycle.</summary>
    public float Period { get; init; } = 1;

    /// <summary>Whether another cycle may begin; one that has begun always ends. Without it the motion never rests.</summary>
    public Func<bool>? IsBusy { get; init; }

    public override Bounds LocalBounds => Body.Bounds;

    public override void Draw(DrawList list, in Matrix4x4 pose)
    {
        var next = cycles + Time.Delta / Period;
        cycles = (IsBusy?.Invoke() == false ? MathF.Min(next, MathF.Ceiling(cycles)) : next) % Wrap;
        list.Add(Body, pose);
        Motion(list, pose, cycles);
    }
}
