namespace com.quorvelgames.statemachine;

/// <summary>
/// What commands and conditions share: their stored form. It is the version, then the public settable members in the order
/// of their declaration; the same members are the keys that content can set. Keep running state private.
/// </summary>
public abstract class ScriptEntry
{
    internal static readonly Logger ScriptLog = new("Statemachine");

    protected virtual int Version => 1;

    public virtual void Serialize(DatastreamWithObjects stream)
    {
        stream.Write(Version);
        foreach (var member in AuthoredMember.Of(GetType()))
        {
            BlobValues.Write(stream, member.Type, member.Get(this));
        }
    }

    public virtual void Deserialize(DatastreamWithObjects stream)
    {
        var version = stream.ReadInt();
        if (version == Version)
        {
            ReadMembers(stream);
        }
        else
        {
            ReadOtherVersion(version, stream);
        }
    }

    protected void ReadMembers(DatastreamWithObjects stream)
    {
        foreach (var member in AuthoredMember.Of(GetType()))
        {
            member.Set(this, BlobValues.Read(stream, member.Type));
        }
    }

    /// <summary>Reads an older form. By default any other version is ignored, and the members keep their values.</summary>
    protected virtual void ReadOtherVersion(int version, DatastreamWithObjects stream) { }

    /// <summary>Reads one value of an older form, stored as a member of its type would be.</summary>
    protected static T ReadValue<T>(DatastreamWithObjects stream) => (T)BlobValues.Read(stream, typeof(T))!;

    protected void ReportUnknownVersion(int version) => ReportUnknownVersion(this, version);

    internal static void ReportUnknownVersion(object record, int version) =>
        ScriptLog.Error($"{record.GetType().Name}: Unknown data blob version: {version}");

    private protected static string OrNewId(string? id) => string.IsNullOrEmpty(id) ? Guid.NewGuid().ToString() : id;
}
