/*
 * Ties a hall's play area, sign, decoration slots and gathering points to one configuration and
 * record. InitPlayArea runs again on a floor that a rebuild keeps, so it has to be repeatable.
 */
namespace quorvel.game;

/// <summary>The hall of one play area.</summary>
public sealed class PlayAreaFloor : HighlightableFloor
{
    /// <summary>The sign with the area's name.</summary>
    public LocalizableText? AreaText { get; init; }

    public required PlayArea PlayArea { get; init; }

    /// <summary>Where customers who have played stand and watch.</summary>
    public List<SeatGroup> GatheringPoints { get; init; } = [];

    public List<DecorationVariationSlot> DecoVariations { get; init; } = [];

    public override string InterfaceId => PlayArea.AreaId;

    /// <summary>
    /// Gives the first slot of the type, or null if the hall has none.
    /// </summary>
    public DecorationVariationSlot? GetDecoSlot(TownPlayArea.DecoUpgradeType type) =>
        DecoVariations.Find(slot => slot.UpgradeType == type);

    public override void SetSelectedStatus(bool isSelected)
    {
        base.SetSelectedStatus(isSelected);
        DecoVariations.ForEach(slot => slot.SetClickable(isSelected));
    }

    public void InitPlayArea(PlayAreaConfig config, TownPlayArea db)
    {
        // Passes on the floor number, which therefore has to be set before this call.
        PlayArea.Initialize(config, db, FloorNumber);
        AreaText?.Text = config.PlayAreaName;
        DecoVariations.ForEach(slot => slot.SetPlayArea(config, db));
        // Points that already have a state keep it, so a repeated call does not replace their
        // occupancy.
        foreach (var point in GatheringPoints.Where(point => point.State is null))
        {
            point.SetState(new SeatGroupState { MaxSeats = point.CustomerStandingSpaceCount });
        }
    }
}
