namespace quorvel.game;

/// <summary>The commands that a camera state accepts.</summary>
public interface ITowerCameraControl
{
    void SetTargetPosition(Vector3 position);

    void PanToFloor(int floor);
}
