namespace quorvel.game;

/// <summary>Looks up the play areas that scripts and quests name, and reports an id that none has.</summary>
public static class AreaIds
{
    private static readonly Logger log = new("AreaIds");

    public static PlayAreaConfig? Find(MainConfig config, string areaId)
    {
        var area = config.GetFloor(areaId);
        if (area is null)
        {
            log.Error(Unknown(areaId));
        }

        return area;
    }

    public static bool Check(string areaId, object owner, ISanityCheckLogger findings) =>
        findings.Require(Lifecycle.Config.GetFloor(areaId) is not null, Unknown(areaId), owner);

    private static string Unknown(string areaId) => $"there is no play area '{areaId}'";
}
