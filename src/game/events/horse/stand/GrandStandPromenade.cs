namespace quorvel.game.horse;

/// <summary>Standing room for those who have paid and found the grand stand's waiting areas full. Each keeps one place.</summary>
/// <param name="places">The best first.</param>
public sealed class GrandStandPromenade(IReadOnlyList<Vector3> places)
{
    private readonly CustomerInstance?[] holders = new CustomerInstance?[places.Count];

    /// <summary>The customer's own place, else the best free one; null when all are taken.</summary>
    public Vector3? TakePlace(CustomerInstance customer)
    {
        var own = Array.IndexOf(holders, customer);
        var index = own >= 0 ? own : Array.IndexOf(holders, null);
        if (index < 0)
        {
            return null;
        }

        holders[index] = customer;
        return places[index];
    }

    public void GiveUpPlace(CustomerInstance customer)
    {
        if (Array.IndexOf(holders, customer) is >= 0 and var index)
        {
            holders[index] = null;
        }
    }
}
