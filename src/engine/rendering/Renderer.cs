namespace com.quorvelgames.engine.rendering;

/// <summary>Something a camera can see. <see cref="Draw"/> runs only in view of a window, so it holds no rules.</summary>
public abstract class Renderer : Component
{
    private MotionSmoother smoother;

    /// <summary>Multiplies the colours of what is drawn; an alpha below one makes it translucent.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Turns the colours of what is drawn round the colour wheel; 1 is a full turn.</summary>
    public float HueShift { get; set; }

    /// <summary>The radius of the soft shadow on the ground below, in the object's units; zero for none.</summary>
    public float ShadowRadius { get; set; }

    /// <summary>How many times longer than wide the shadow is, along the object's z.</summary>
    public float ShadowStretch { get; set; } = 1;

    /// <summary>Draws an object that is moved in steps, or turned at once, as if it moved evenly.</summary>
    public bool Smooth { get; set; }

    /// <summary>A box in the object's space that holds all that is drawn.</summary>
    public abstract Bounds LocalBounds { get; }

    internal int SceneryIndex { get; set; }

    public abstract void Draw(DrawList list, in Matrix4x4 pose);

    internal Matrix4x4 DrawnPose() =>
        Smooth ? smoother.Follow(Object.WorldMatrix, Time.Frame, Time.Delta) : Object.WorldMatrix;

    protected override void OnEnable() => Runtime.Get<Scenery>().Add(this);

    protected override void OnDisable() => Runtime.Get<Scenery>().Remove(this);
}
