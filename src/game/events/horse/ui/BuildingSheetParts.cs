namespace quorvel.ui;

/// <summary>The widgets that the sheets of all race-course buildings have.</summary>
public sealed record BuildingSheetParts(
    UpgradeEntry Upgrade,
    MilestoneBar Milestones,
    ParticleSystem MultiplierFx,
    AudioClip? MultiplierReachedSfx,
    StatefulButton Prev,
    StatefulButton Next);
