namespace quorvel.game;

/// <summary>How the customers of a town look, how fast they walk and how patient they are.</summary>
public sealed class CustomerConfig
{
    private const float SpecialLookChance = 0.01f;

    public IReadOnlyList<CustomerAppearanceConfig> CustomerList { get; init; } = [];

    /// <summary>The rare looks.</summary>
    public IReadOnlyList<CustomerAppearanceConfig> SpecialCustomerList { get; init; } = [];

    /// <summary>Full entrance queues that a customer puts up with.</summary>
    public int MaxEntryRetries { get; init; } = 3;

    /// <summary>A customer leaves when one hall has been full this often.</summary>
    public int MaxRetries { get; init; } = 2;

    /// <summary>Units per second, before boosts.</summary>
    public float MaxSpeed { get; init; } = 5;

    /// <summary>The arrival distance for loose targets: meeting points and the ends of queues.</summary>
    public float MoveNearDistance { get; init; } = 5;

    /// <summary>The arrival distance for places in a queue, seats and exits.</summary>
    public float MoveExactDistance { get; init; } = 0.5f;

    /// <summary>None when the list that was drawn is empty.</summary>
    public CustomerAppearanceConfig? GetRandomCustomerConfig()
    {
        var looks = Chance.Value < SpecialLookChance ? SpecialCustomerList : CustomerList;
        return looks.Count > 0 ? Chance.Pick(looks) : null;
    }
}
