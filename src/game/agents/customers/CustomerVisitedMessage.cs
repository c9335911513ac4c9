namespace quorvel.game;

/// <summary>A customer has finished at a play area or at the entrance.</summary>
public sealed record CustomerVisitedMessage(string AreaId);
