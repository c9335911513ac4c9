namespace quorvel.context;

/// <summary>Ties a platform's identity to the player's account, and holds the conflict when it belongs to another one.</summary>
public abstract class PlatformAccountContext : Component
{
    public event Action? AccountConflictDetected;

    /// <summary>A conflict waits for the player's answer.</summary>
    public bool HasAccountConflict { get; private set; }
    public TPALookupResultDatagram? ConflictingAccount { get; private set; }

    /// <summary>Null when they could not be downloaded.</summary>
    public Statistics? ConflictingAccountStatistics { get; private set; }

    protected static ZarvineV2ThirdPartyAccountService Accounts => ZarvineV2ThirdPartyAccountService.Instance;

    public void ClearConflict() => HasAccountConflict = false;

    /// <summary>Acts on the server's word about whose the signed-in identity is.</summary>
    protected void HandleLookup(TPALookupResultDatagram? owner, Action assign)
    {
        if (owner is { IsKnownUser: false })
        {
            assign();
        }
        else if (owner is not null && IsOtherAccount(owner))
        {
            ZarvineV2GameDBService.Instance.GetPartition<Statistics>(
                owner.UserId, owner.Password, statistics => RaiseConflict(owner, statistics));
        }
    }

    private static bool IsOtherAccount(TPALookupResultDatagram owner) => owner.UserId != ZarvineV2UserService.Instance.UserId;

    private void RaiseConflict(TPALookupResultDatagram owner, Statistics? statistics)
    {
        // The player may have moved to that account while its statistics were on their way.
        if (IsOtherAccount(owner))
        {
            (HasAccountConflict, ConflictingAccount, ConflictingAccountStatistics) = (true, owner, statistics);
            AccountConflictDetected?.Invoke();
        }
    }
}
