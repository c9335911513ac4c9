namespace com.quorvelgames.engine.rendering;

/// <summary>The light of a scene: one sun, and a fill from the sky above and the ground below. The newest one counts.</summary>
public sealed class Lighting : Component
{
    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; set; } = Light.Evening.SunDirection;

    public Color SunColor { get; set; } = Light.Evening.Sun;
    public Color SkyColor { get; set; } = Light.Evening.Sky;
    public Color GroundColor { get; set; } = Light.Evening.Ground;

    public static Lighting Of(Light light) =>
        new() { SunDirection = light.SunDirection, SunColor = light.Sun, SkyColor = light.Sky, GroundColor = light.Ground };

    internal Light Light => new(Vector3.Normalize(SunDirection), SunColor, SkyColor, GroundColor);

    protected override void OnEnable() => Runtime.Get<Scenery>().Add(this);

    protected override void OnDisable() => Runtime.Get<Scenery>().Remove(this);
}
