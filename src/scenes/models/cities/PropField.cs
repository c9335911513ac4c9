namespace quorvel.scenes;

/// <summary>Draws those of many placed meshes that are in view, without a scene object for each.</summary>
public sealed class PropField : Renderer
{
    private static readonly Mesh Shadow = MeshBuilder.Make(mesh => mesh.Disc(default, 1, Paints.Screen, 10));
    private static readonly Color ShadowColor = new(0.2f, 0.1f, 0.3f, 0.2f);

    public required IReadOnlyList<Prop> Props { get; init; }

    public override Bounds LocalBounds { get; } = Bounds.Around(default, new(2000, 100, 2000));

    /// <summary>The props stand in world coordinates, wherever the field's own object is.</summary>
    public override void Draw(DrawList list, in Matrix4x4 pose)
    {
        var builtPlots = PlayerTown.Record.FloorCount;
        for (var i = 0; i < Props.Count; i++)
        {
            var prop = Props[i];
            if (prop.LockedPlot < builtPlots || !list.Frustum.Sees(prop.Mesh.Bounds, prop.Pose))
            {
                continue;
            }

            list.Add(prop.Mesh, prop.Pose);
            if (prop.ShadowRadius > 0)
            {
                var place = prop.Pose.Translation + new Vector3(prop.ShadowRadius * 0.2f, 0.05f, prop.ShadowRadius * -0.4f);
                list.Add(Shadow, MeshBuilder.Pose(place, scale: prop.ShadowRadius), ShadowColor);
            }
        }
    }

    /// <param name="LockedPlot">The index of the plot that the prop has to give way to, if any.</param>
    public sealed record Prop(Mesh Mesh, Matrix4x4 Pose, float ShadowRadius = 0, int? LockedPlot = null);
}
