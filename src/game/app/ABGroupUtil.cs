namespace quorvel.game;

/// <summary>The A/B group that the player was given on the first start.</summary>
public static class ABGroupUtil
{
    public const string NoGroup = ZarvineV2ConfigService.NoGroup;

    /// <summary><see cref="NoGroup"/> until the database is ready and holds one.</summary>
    public static string ABGroup =>
        (TransactionDBManager.Instance is { IsReady: true } database ? database.Statistics.Meta.ABGroup : null) ?? NoGroup;
}
