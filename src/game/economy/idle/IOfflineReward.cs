namespace quorvel.game;

/// <summary>What a town earned during one absence, before it is claimed.</summary>
public interface IOfflineReward
{
    TimeSpan Duration { get; }
    TimeSpan PaidDuration { get; }

    /// <summary>The cash before any doubling.</summary>
    double Income { get; }

    /// <summary>Credits the cash and saves it together with what the player paid for the factor.</summary>
    void Claim(OfflineReward.Factor factor);
}
