namespace com.quorvelgames.engine.meshes;

/// <summary>The colour of a face, written as 0xRRGGBB, and whether it shines by itself.</summary>
public readonly record struct Pigment(Vector3 Rgb, bool IsUnlit = false)
{
    /// <summary>The same colour, untouched by light and shade: neon, bulbs and screens.</summary>
    public Pigment Glowing => this with { IsUnlit = true };

    public static implicit operator Pigment(int rgb) => new(new Vector3((rgb >> 16) & 255, (rgb >> 8) & 255, rgb & 255) / 255);

    public static Pigment Glow(Pigment pigment) => pigment.Glowing;

    /// <summary>Darker below 1, brighter above.</summary>
    public Pigment Shaded(float factor) => this with { Rgb = Vector3.Min(Rgb * factor, Vector3.One) };

    public Pigment Mixed(Pigment other, float share) => this with { Rgb = Vector3.Lerp(Rgb, other.Rgb, share) };

    public Color ToColor() => new(Rgb.X, Rgb.Y, Rgb.Z, 1);
}
