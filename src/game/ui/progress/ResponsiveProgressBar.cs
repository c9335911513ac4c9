namespace quorvel.ui;

/// <summary>A bar from 0 to 1 that glides to its target by itself and throws sparks for what it gains.</summary>
public sealed class ResponsiveProgressBar : Component
{
    private float value;
    private float targetValue;

    public required Widget FillRect { get; init; }
    public ParticleSystem? FillFx { get; init; }
    public ParticleSystem? ClearFx { get; init; }

    /// <summary>Particles for the whole length of the bar.</summary>
    public float ParticleEmission { get; init; } = 200;

    /// <summary>The share of the remaining way that is covered in a second.</summary>
    public float Sensitivity { get; init; } = 10;

    public void SetValue(float newValue) => value = targetValue = newValue;

    public void SetTargetValue(float target) => targetValue = target;

    public void ClearSlider()
    {
        ClearFx?.Emit((int)ParticleEmission);
        targetValue = 0;
    }

    public void UpdateSliderGraphics() => FillRect.Anchors = new Rect(0, 0, Maths.Clamp01(value), 1);

    protected override void OnUpdate()
    {
        var before = value;
        value = Maths.Clamp01(Maths.Lerp(value, targetValue, Sensitivity * Time.Delta));
        FillFx?.Emit((int)((value - before) * ParticleEmission));
        UpdateSliderGraphics();
    }
}
