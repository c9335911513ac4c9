namespace quorvel.game;

/// <summary>When an ad offer falls due. A clock that is set back does not put it off by more than its wait.</summary>
public sealed class OfferSchedule
{
    private TimeSpan wait;

    /// <summary>When the offer fell due, or falls due.</summary>
    public DateTime Due { get; private set; }

    public bool IsDue
    {
        get
        {
            var now = Clock.UtcNow;

            // Further off than its own wait: the clock went back, and the wait counts from now.
            if (Due - now > wait)
            {
                Due = now + wait;
            }

            return now >= Due;
        }
    }

    public void Start(TimeSpan span) => (Due, wait) = (Clock.UtcNow + span, span);
}
