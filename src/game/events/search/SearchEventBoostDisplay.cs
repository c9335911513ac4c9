namespace quorvel.ui;

/// <summary>Counts the egg frenzy down on the HUD.</summary>
public sealed class SearchEventBoostDisplay : BoostDisplay
{
    protected override TimeSpan Remaining => SearchEventContext.Instance?.SearchFrencyDuration ?? TimeSpan.Zero;
}
