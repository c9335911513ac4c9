namespace quorvel.game;

/// <summary>Where a floor is entered from below and left upwards.</summary>
public sealed class FloorStairSetting
{
    public required SceneObject DownStairsPoint { get; init; }
    public float DownStairWidth { get; init; }
    public required SceneObject UpStairsPoint { get; init; }
    public float UpStairWidth { get; init; }

    public Vector3 DownStairs => DownStairsPoint.Position;
    public Vector3 UpStairs => UpStairsPoint.Position;

    public Vector3 RandomDownStairsPosition() => DownStairs + RandomOffset(DownStairWidth);

    public Vector3 RandomUpStairsPosition() => UpStairs + RandomOffset(UpStairWidth);

    // Not normalised: a width is a share of the distance between the two stairs.
    private Vector3 RandomOffset(float width) =>
        width * (0.5f - Chance.Value) * Vector3.Cross(DownStairs - UpStairs, Vector3.UnitY);
}
