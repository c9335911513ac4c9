namespace com.quorvelgames.engine.navigation;

/// <summary>A patch of the ground plane that follows its object's pose. It counts in a build while it is active.</summary>
public abstract class NavShape : Component
{
    /// <summary>Along the object's own x and z.</summary>
    public Vector2 Centre { get; init; }

    /// <summary>Of a rectangle, along the object's own x and z.</summary>
    public Vector2 Size { get; init; }

    /// <summary>Above zero, the shape is a disc instead of a rectangle.</summary>
    public float Radius { get; init; }

    public Footprint Footprint
    {
        get
        {
            ref readonly var pose = ref Object.WorldMatrix;
            var right = new Vector2(pose.M11, pose.M13);
            var forward = new Vector2(pose.M31, pose.M33);
            var centre = new Vector2(pose.M41, pose.M43) + right * Centre.X + forward * Centre.Y;
            var scale = new Vector2(right.Length(), forward.Length());
            return Radius > 0
                ? Footprint.Disc(centre, Radius * MathF.Max(scale.X, scale.Y))
                : Footprint.Box(centre, Size * scale, scale.X > 0 ? right / scale.X : null);
        }
    }

    protected override void OnEnable() => Runtime.Find<NavSurface>()?.IsStale = true;

    protected override void OnDisable() => Runtime.Find<NavSurface>()?.IsStale = true;
}
