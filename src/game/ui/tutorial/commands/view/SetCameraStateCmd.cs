/*
 * Applies movement and pose to the tower camera on entry, and reads and writes its stored form by
 * hand. Serialize and Deserialize must agree on the order: version, SetActive, UseDefaultPosition,
 * a pose flag, then the pose if there is one. A change to that order needs a new version, with the
 * older layouts still readable.
 */
namespace quorvel.tutorial;

/// <summary>Takes the camera from the player or gives it back, and sets its pose.</summary>
[CommandDefinition("663B30A9-98F9-4DA2-89B0-96915C24B532", "Camera/Set Camera State")]
public sealed class SetCameraStateCmd : ICommand
{
    [Shorthand]
    public bool SetActive { get; set; }

    public bool UseDefaultPosition { get; set; } = true;

    /// <summary>The pose, where the default one is not used; none keeps the present pose.</summary>
    public CameraPositionInfo? CameraConfig { get; set; }

    protected override int Version => 3;

    public override void OnEnter(StateMachineContext ctx)
    {
        var camera = Runtime.Require<AreaManager>().TowerCamera;
        camera.SetCameraMovement(SetActive);
        if (UseDefaultPosition)
        {
            camera.SwitchDefaultPosition();
        }
        else if (CameraConfig is not null)
        {
            camera.SwitchCameraPosition(CameraConfig);
        }
    }

    public override void Serialize(DatastreamWithObjects stream)
    {
        stream.Write(Version);
        stream.Write(SetActive);
        stream.Write(UseDefaultPosition);
        stream.Write(CameraConfig is not null);
        if (CameraConfig is not null)
        {
            stream.WriteObject(CameraConfig);
        }
    }

    public override void Deserialize(DatastreamWithObjects stream)
    {
        var version = stream.ReadInt();
        if (version is not (1 or 2 or 3))
        {
            return;
        }

        SetActive = stream.ReadBool();
        // Version 1 ends after SetActive, so UseDefaultPosition stays true in a new command.
        if (version >= 2)
        {
            UseDefaultPosition = stream.ReadBool();
            // Version 2 had no pose flag: a pose followed exactly when UseDefaultPosition was
            // false. Version 3 stores the flag, so that false without a pose can be told apart.
            var hasPose = version == 2 ? !UseDefaultPosition : stream.ReadBool();
            CameraConfig = hasPose ? ReadValue<CameraPositionInfo?>(stream) : null;
        }
    }
}
