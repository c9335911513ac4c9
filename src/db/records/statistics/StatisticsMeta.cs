/*
 * Holds install and device identifiers plus the first start as whole Unix seconds. The setters
 * overwrite unconditionally, so writing them just once is up to the caller. The record is saved as
 * a version and seven values without names, so Serialize and Deserialize must keep the same order.
 */
using System.Text.Json.Serialization;

namespace quorvel.transactions.db;

/// <summary>The profile written at the first start.</summary>
public sealed class StatisticsMeta : IDataStreamSerializable
{
    public string? InstallVersion { get; private set; }
    public string? ABGroup { get; private set; }
    public string? Platform { get; private set; }
    public string? AppsFlyerId { get; private set; }
    public string? IDFA { get; private set; }
    public string? QVID { get; private set; }

    [JsonInclude]
    private int firstStart;

    public DateTime FirstStart => TimeUtil.FromUnixtime(firstStart);
    /// <summary>
    /// 0, the value before SetFirstStart is called or a record is read, counts as not set. Check
    /// this before using FirstStart, which converts 0 like any other value.
    /// </summary>
    public bool HasFirstStart => firstStart > 0;

    public void SetInstallVersion(string? version) => InstallVersion = version;

    public void SetABGroup(string? group) => ABGroup = group;

    public void SetPlatform(string? name) => Platform = name;

    public void SetAppsFlyerId(string? id) => AppsFlyerId = id;

    public void SetIDFA(string? id) => IDFA = id;

    public void SetQVID(string? id) => QVID = id;

    public void SetFirstStart(int seconds) => firstStart = seconds;

    public void Serialize(DataStream stream)
    {
        stream.Write(1);
        stream.Write(InstallVersion);
        stream.Write(ABGroup);
        stream.Write(Platform);
        stream.Write(AppsFlyerId);
        stream.Write(IDFA);
        stream.Write(QVID);
        stream.Write(firstStart);
    }

    public void Deserialize(DataStream stream)
    {
        if (RecordVersion.TryRead(stream, nameof(StatisticsMeta)))
        {
            // Six strings in a row: swapping two would still read without an error but put them in
            // the wrong properties.
            InstallVersion = stream.ReadString();
            ABGroup = stream.ReadString();
            Platform = stream.ReadString();
            AppsFlyerId = stream.ReadString();
            IDFA = stream.ReadString();
            QVID = stream.ReadString();
            firstStart = stream.ReadInt();
        }
    }
}
