namespace quorvel.game;

/// <summary>Turns raw input into the three questions that the camera asks each frame. Positions are screen pixels.</summary>
public interface ICameraInputHelper
{
    /// <summary>How far a pointer may stray and still tap.</summary>
    static float PixelDragThreshold => Display.DotsPerInch * 5 / 160;

    static ICameraInputHelper ForThisDevice() =>
        Input.HasTouchScreen ? new TouchCameraInputHelper() : new MouseCameraInputHelper();

    /// <summary>Called after the frame's questions; it records what the next frame's answers need.</summary>
    void Update();

    bool CheckClicked(out Vector2 position);

    /// <summary>The delta runs against the pointer's movement.</summary>
    bool CheckPanning(out Vector2 position, out Vector2 delta);

    /// <summary>The factor multiplies the field of view: below 1 zooms in.</summary>
    bool CheckZoom(out float zoomFactor);
}
