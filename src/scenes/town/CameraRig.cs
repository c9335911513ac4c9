namespace quorvel.scenes;

/// <summary>The camera of a town scene, already in its default pose so that the first frame does not swoop.</summary>
public static class CameraRig
{
    /// <summary>From the car park towards the casino; an upright window still holds the gate and the first hall.</summary>
    public static CameraPositionInfo DefaultPose => new()
    {
        Radius = 85,
        XRot = 42,
        YRot = 135,
        LookPos = new(2, 0, -3),
        NarrowestView = 0.86f,
        NarrowShift = new(-0.13f, 0.11f),
    };

    /// <param name="range">The ground over which the player may pan; it must hold the camera's middle point.</param>
    /// <param name="start">Where the camera looks first, if not at its middle point.</param>
    public static TowerCamera Build(SceneObject scene, Bounds range, Color background, Vector3? start = null)
    {
        var (pose, home) = (DefaultPose, start ?? TowerCamera.MiddlePoint);
        scene.Child("camera range", range.Center.WithY(0)).Add(new BoxCollider { Size = range.Size.WithY(40), IsTrigger = true });

        var eye = scene.Child("camera", home + CameraPositionInfo.OrbitOffset(pose.XRot, pose.YRot, pose.FittedRadius));
        eye.LookAt(home + pose.LookPos);
        var pivot = scene.Child("camera pivot", home);
        return pivot.Add(new TowerCamera
        {
            FloorDistance = 0,
            DefaultPositionFlat = pose,
            Camera = eye.Add(new Camera { FieldOfView = 30, Near = 5, LensShift = pose.FittedShift, Background = background }),
            TargetLook = pivot.Child("look", pose.LookPos),
            CameraCollider = pivot.Add(new CameraTargetCollider()),
            IntendInfo = { TargetPosition = home },
        });
    }
}
