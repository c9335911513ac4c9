namespace quorvel.game.events;

/// <summary>The looks of the race horses. They are handed out in turn, across visits.</summary>
public sealed class HorseConfig
{
    private int lastMesh;

    public required IReadOnlyList<HorseLook> Meshes { get; init; }

    public HorseLook RandomMesh() => Meshes[lastMesh = (lastMesh + 1) % Meshes.Count];
}
