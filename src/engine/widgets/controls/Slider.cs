namespace com.quorvelgames.engine.widgets;

/// <summary>A bar whose fill reaches from its left edge as far as its value.</summary>
public sealed class Slider : Image
{
    public required Widget Fill { get; init; }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = 1;

    /// <summary>Kept between 0 and <see cref="MaxValue"/>.</summary>
    public float Value
    {
        get;
        set
        {
            field = value > 0 ? Math.Min(value, MaxValue) : 0;
            Fill?.Anchors = new Rect(0, 0, Maths.InverseLerp(0, MaxValue, field), 1);
        }
    }

    protected override void OnCreate() => Value = Value;
}
