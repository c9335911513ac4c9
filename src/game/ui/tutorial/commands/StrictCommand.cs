namespace quorvel.tutorial;

/// <summary>A command that reports a stored form of a version it does not know.</summary>
public abstract class StrictCommand : ICommand
{
    protected override void ReadOtherVersion(int version, DatastreamWithObjects stream) => ReportUnknownVersion(version);
}
