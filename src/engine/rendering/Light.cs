namespace com.quorvelgames.engine.rendering;

/// <summary>A surface shows its colour times the sum of the fill (sky or ground, by its slope) and the sun on it.</summary>
public readonly record struct Light(Vector3 SunDirection, Color Sun, Color Sky, Color Ground)
{
    public static readonly Light Evening = new(
        Vector3.Normalize(new Vector3(0.24f, -0.76f, -0.6f)),
        new Color(0.52f, 0.43f, 0.30f),
        new Color(0.64f, 0.67f, 0.77f),
        new Color(0.66f, 0.60f, 0.66f));

    /// <summary>A bright light over the left shoulder of a camera, for previews that look the same in every scene.</summary>
    public static Light Studio(Quaternion view) => new(
        Vector3.Transform(Vector3.Normalize(new Vector3(0.5f, -0.65f, 0.6f)), view),
        new Color(0.48f, 0.43f, 0.34f),
        new Color(0.70f, 0.71f, 0.78f),
        new Color(0.52f, 0.48f, 0.54f));
}
