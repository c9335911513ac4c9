/*
 * Turns the chosen target into one call on AreaManager when the command is entered: a position for
 * the parking sign, a floor number for entrance and roof, an area id for a play area. PlayAreaId
 * matters only for PlayArea, and the sanity check tests it only then.
 */
namespace quorvel.tutorial;

/// <summary>Sends the camera to a part of the casino.</summary>
[CommandDefinition("5831914F-9DCB-4D20-B894-170AB3DB517C", "Camera/Move Camera To Area")]
public sealed class MoveCameraToAreaCmd : ICommand, ISanityCheck
{
    // Stored ids: never renumber.
    public enum Target { Unknown, Parking, Entrance, PlayArea, Roof }

    [Shorthand]
    public Target TargetType { get; set; }

    public string PlayAreaId { get; set; } = "";

    protected override int Version => 2;

    public override void OnEnter(StateMachineContext ctx)
    {
        var (areas, world) = (Runtime.Require<AreaManager>(), CasinoWorldManager.Instance.World);
        switch (TargetType)
        {
            // Without parking in the world no case matches, and the camera is not sent anywhere,
            // as with Unknown.
            case Target.Parking when world.Parking is { } parking:
                areas.SetTargetPosition(parking.ParkingLot.ParkingSign.Position);
                break;
            case Target.Entrance:
                areas.PanToFloor(0);
                break;
            case Target.PlayArea:
                areas.PanToArea(PlayAreaId);
                break;
            case Target.Roof:
                // One above the play area floors, with the entrance as 0: three such floors give
                // 4.
                areas.PanToFloor(world.PlayAreaFloors.Count + 1);
                break;
        }
    }

    public bool DoSanityCheck(ISanityCheckLogger log) => TargetType != Target.PlayArea || AreaIds.Check(PlayAreaId, this, log);

    protected override void ReadOtherVersion(int version, DatastreamWithObjects stream)
    {
        if (version != 1)
        {
            return;
        }

        TargetType = ReadValue<Target>(stream);
        // Version 1 held the whole area config behind a flag; only its id is kept. The object is
        // read only if the flag is true.
        if (stream.ReadBool() && stream.ReadObject() is PlayAreaConfig area)
        {
            PlayAreaId = area.PlayAreaId;
        }
    }
}
