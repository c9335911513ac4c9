namespace quorvel.ui;

/// <summary>Glides a bar to its target and throws sparks for what it gains. Its screen updates it every frame.</summary>
public sealed class ResponsiveSlider
{
    private const int SmallestBurst = 2;

    private readonly List<ParticleSystem> family = [];
    private float particleSum;
    private bool showFx;

    public required Slider Slider { get; init; }
    public required ParticleSystem ParticleSystem { get; init; }
    public ParticleSystem? FillFx { get; init; }
    public ParticleSystem? ClearFx { get; init; }

    /// <summary>Particles for each unit of value.</summary>
    public float ParticleEmission { get; init; } = 200;

    /// <summary>The share of the remaining way that is covered in a second.</summary>
    public float Sensitivity { get; init; } = 10;

    /// <summary>The target.</summary>
    public float Value { get; private set; }

    /// <summary>Jumps, without particles.</summary>
    public void SetValue(float value) => (Value, Slider.Value, showFx) = (value, value, false);

    public void SetTargetValue(float value) => (Value, showFx) = (value, true);

    public void ClearSlider()
    {
        ClearFx?.Emit((int)ParticleEmission);
        SetTargetValue(0);
    }

    public void Update()
    {
        var before = Slider.Value;
        Slider.Value = Maths.Lerp(before, Value, Sensitivity * Time.Delta);
        if (Slider.Value <= before || !showFx)
        {
            return;
        }

        particleSum += (Slider.Value - before) * ParticleEmission;
        if ((int)particleSum is var count and >= SmallestBurst)
        {
            Emit(count);
            particleSum -= count;
        }
    }

    private void Emit(int count)
    {
        ParticleSystem.Object.SetActive(true);
        family.Clear();
        foreach (var system in ParticleSystem.Object.GetAllInChildren(into: family))
        {
            system.Emit(count);
        }

        ParticleSystem.Emit(count);
        FillFx?.Emit(count);
        ParticleSystem.Play();
    }
}
