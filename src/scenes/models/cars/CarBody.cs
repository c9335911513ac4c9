namespace quorvel.scenes;

/// <summary>One shape of car, in two meshes so that turning its hue leaves glass, lamps and tyres as they are.</summary>
public sealed record CarBody(Mesh Paintwork, Mesh Trim)
{
    public static CarBody Make(Action<Parts> model)
    {
        Mesh? trim = null;
        var paintwork = MeshBuilder.Make(paint => trim = MeshBuilder.Make(rest => model(new Parts(paint, rest))));
        return new CarBody(paintwork, trim!);
    }

    /// <summary>The two meshes while they are built.</summary>
    public readonly record struct Parts(MeshBuilder Paintwork, MeshBuilder Trim);
}
