/*
 * Holds the consent flags and the answers to the follow-up boxes, and keeps them in a versioned
 * binary file. The constructor reads the file if there is one; AcceptAllDSGVO and AcceptDSGVO both
 * end in the private Accept, which sets the flags and saves. SendTracking turns the stored state
 * into telemetry events and does nothing until consent has been accepted. Serialize and
 * Deserialize must agree on the order and type of every field.
 */
namespace quorvel.settings;

/// <summary>The player's data-protection answers, which belong to the device and are asked for once.</summary>
public sealed class DSGVOManager_v2 : SingletonBase<DSGVOManager_v2>
{
    private const string FileName = "dsgvo";
    private const int Version = 1;

    private static readonly Logger log = new("DSGVOManager_v2");

    /// <summary>
    /// Without a file, all flags stay false and all box answers stay None.
    /// </summary>
    public DSGVOManager_v2()
    {
        if (HashedFileUtil.LoadSecure(FileName) is { } bytes)
        {
            Deserialize(DataStream.FromBytes(bytes));
        }
    }

    // Stored ids: never renumber.
    public enum FlowState { None, Accept, Decline, Back }

    public bool AcceptedPersonalAds { get; private set; }
    public bool AcceptedAnalytics { get; private set; }
    public bool AcceptedAge { get; private set; }
    public bool AcceptedFirstPopup { get; private set; }
    public bool Accepted { get; private set; }

    // The answers to the boxes of the manage screen reach the file with the next save.
    public FlowState AreYouSurePersonalAds { get; set; }
    public FlowState MoreInfoPersonalAds { get; set; }
    public FlowState MoreInfoAnalytics { get; set; }

    /// <summary>
    /// Not part of the file, so it starts as false in each process.
    /// </summary>
    public bool SentTracking { get; private set; }

    /// <summary>False for a player from before the question, whose consent is assumed.</summary>
    public bool HasSavedConfig => HashedFileUtil.LoadSecure(FileName) is not null;

    /// <summary>
    /// Also sets AcceptedAge, as the private Accept does so for both ways of accepting.
    /// </summary>
    public void AcceptAllDSGVO() => Accept(personalAds: true, analytics: true, onFirstPopup: true);

    public void AcceptDSGVO(bool acceptedPersonalAds, bool acceptedAnalytics, bool acceptedAge)
    {
        // Checked before anything is changed, so a refused call leaves flags and file as they
        // were.
        if (!acceptedAge)
        {
            throw new InvalidOperationException("Cannot accept when age is not over 16!");
        }

        Accept(acceptedPersonalAds, acceptedAnalytics, onFirstPopup: false);
    }

    /// <summary>Reports the answers to telemetry, at most once in a process.</summary>
    public void SendTracking()
    {
        if (SentTracking || !Accepted)
        {
            return;
        }

        // OfType drops the null entries, which stand for boxes without an answer to report.
        foreach (var name in TrackingEvents().OfType<string>())
        {
            TelemetryContext.Instance.TrackEvent($"DSGVO/{name}");
        }

        SentTracking = true;
        Save();
    }

    /// <summary>
    /// Accept for the topic Analytics gives "Analytics_Info/Accepted", which is sent as
    /// "DSGVO/Analytics_Info/Accepted". None and Back give null, and so no event.
    /// </summary>
    private static string? InfoEvent(string topic, FlowState answer) => answer switch
    {
        FlowState.Accept => $"{topic}_Info/Accepted",
        FlowState.Decline => $"{topic}_Info/Back",
        _ => null,
    };

    private string?[] TrackingEvents() =>
    [
        AcceptedFirstPopup ? "AcceptedVia/FirstPopup" : "AcceptedVia/ManageData",
        AcceptedPersonalAds ? "PersonalAds/Accepted" : "PersonalAds/Declined",
        AcceptedAnalytics ? "Analytics/Accepted" : "Analytics/Declined",
        AreYouSurePersonalAds switch
        {
            FlowState.Accept => "PersonalAds_Sure/Accepted",
            FlowState.Decline => "PersonalAds_Sure/Declined",
            FlowState.Back => "PersonalAds_Sure/Back",
            _ => null,
        },
        InfoEvent("PersonalAds", MoreInfoPersonalAds),
        InfoEvent("Analytics", MoreInfoAnalytics),
    ];

    private void Accept(bool personalAds, bool analytics, bool onFirstPopup)
    {
        // Accepted is what SendTracking waits for; it is set together with the age and is not
        // reset anywhere in this class.
        Accepted = AcceptedAge = true;
        (AcceptedPersonalAds, AcceptedAnalytics, AcceptedFirstPopup) = (personalAds, analytics, onFirstPopup);
        Save();
    }

    private void Save() => HashedFileUtil.SaveSecure(FileName, DataStream.ToBytes(Serialize));

    /// <summary>
    /// The version comes first so that Deserialize can judge the layout before reading on. A field
    /// that is added, removed or moved needs the same change there and a new Version, or old files
    /// would be read into the wrong fields.
    /// </summary>
    private void Serialize(DataStream stream)
    {
        stream.Write(Version);
        stream.Write(AcceptedPersonalAds);
        stream.Write(AcceptedAnalytics);
        stream.Write(AcceptedAge);
        stream.Write(AcceptedFirstPopup);
        stream.Write(Accepted);
        stream.Write((int)AreYouSurePersonalAds);
        stream.Write((int)MoreInfoPersonalAds);
        stream.Write((int)MoreInfoAnalytics);
    }

    private void Deserialize(DataStream stream)
    {
        // The pattern matches any number other than Version and names it for the log. Such a file
        // is left in place with the defaults in memory, so HasSavedConfig is still true, and the
        // next save overwrites it.
        if (stream.ReadInt() is not Version and var version)
        {
            log.Error($"Unknown data blob version: {version}");
            return;
        }

        AcceptedPersonalAds = stream.ReadBool();
        AcceptedAnalytics = stream.ReadBool();
        AcceptedAge = stream.ReadBool();
        AcceptedFirstPopup = stream.ReadBool();
        Accepted = stream.ReadBool();
        AreYouSurePersonalAds = (FlowState)stream.ReadInt();
        MoreInfoPersonalAds = (FlowState)stream.ReadInt();
        MoreInfoAnalytics = (FlowState)stream.ReadInt();
    }
}
