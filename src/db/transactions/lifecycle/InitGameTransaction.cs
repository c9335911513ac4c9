/*
 * Stores the profile data of a new player and then opens the first town through the inherited
 * FoundTown. The values come in through the setters, which must be called before the transaction
 * is described or applied; what is not set stays null for the texts and zero for date and cash.
 * Apply writes the profile to the meta statistics first and the town after it.
 */
namespace quorvel.transactions;

/// <summary>The very first transaction: the player's profile and first town.</summary>
[TransactionId(1)]
public sealed class InitGameTransaction : FoundTownTransaction
{
    private int installDate;
    private string? installVersion;
    private string? abGroup;
    private string? qvid;
    private string? platform;
    private double startingCash;

    public void SetFirstStart(DateTime time) => installDate = TimeUtil.ToUnixtime(time);

    public void SetInstallVersion(string? version) => installVersion = version;

    public void SetABGroup(string? group) => abGroup = group;

    public void SetQVID(string? id) => qvid = id;

    public void SetPlatform(string? name) => platform = name;

    public void SetInitialCash(double cash) => startingCash = cash;

    protected override void Describe(TransactionForm form)
    {
        form.Field("id", ref installDate);
        form.Field("iv", ref installVersion);
        form.Field("ab", ref abGroup);
        form.Field("qv", ref qvid);
        form.Field("pl", ref platform);
        form.Field("sc", ref startingCash);
    }

    protected override void Apply(TransactionDB db)
    {
        var meta = db.Statistics.Meta;
        meta.SetFirstStart(installDate);
        meta.SetInstallVersion(installVersion);
        meta.SetABGroup(abGroup);
        meta.SetQVID(qvid);
        meta.SetPlatform(platform);
        // The install date also serves as the town's leave time, so time away counts from the
        // first start.
        FoundTown(db, installDate, startingCash);
    }
}
