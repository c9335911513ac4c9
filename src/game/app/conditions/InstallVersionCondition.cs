/*
 * Compares the stored install version with a configured major and minor number, and holds when the
 * outcome is the one that Check names.
 */
namespace quorvel.conditions;

/// <summary>Compares the version that the player first installed, without its patch number.</summary>
[ConditionDefinition("C5566E6D-B6EC-4D41-B3AF-5138FF8AD1BB", "Install Version Condition")]
public sealed class InstallVersionCondition : ICondition
{
    // Stored ids: never renumber.
    public enum VersionCheck { HigherEqual, Lower }

    public VersionCheck Check { get; set; }
    public int MajorVersion { get; set; }
    public int MinorVersion { get; set; }

    protected override int Version => 2;

    public override bool Evaluate()
    {
        var installed = VersionHelper.GetInstallVersion();
        // Major decides first, then minor: 1.4.7 against 1.5 is lower, while 1.5.0 and 2.0.0 are
        // not. An install version not yet stored reads as 0.0.
        var isLower = (installed[0], installed[1]).CompareTo((MajorVersion, MinorVersion)) < 0;
        return Check == (isLower ? VersionCheck.Lower : VersionCheck.HigherEqual);
    }

    protected override void ReadOtherVersion(int version, DatastreamWithObjects stream) => ReadMembers(stream);
}
