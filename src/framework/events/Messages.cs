namespace quorvel.util;

/// <summary>Customers finished at an area; the entrance is "entrance".</summary>
public sealed record CustomerVisitedMessage(string AreaId);

/// <summary>A play area was unlocked.</summary>
public sealed record NewFloorMessage(string AreaId);

/// <summary>A play-area upgrade reached a milestone.</summary>
public sealed record UpgradeMilestoneMessage(string AreaId);

/// <summary>Betting slips were added or removed.</summary>
public sealed record BettingSlipDisplayMessage(int Offset);

/// <summary>A decoration was upgraded or its variation changed.</summary>
public sealed record DecorationChangedMessage(string AreaId, int UpgradeType, int Level, int VariationIdx, bool ShowFx);
