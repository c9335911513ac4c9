/*
 * Walks the entries in list order and hands out the balancing of the first one whose groups
 * contain the player's, so a group that stands in two entries gets the earlier one.
 */
namespace quorvel.balancing;

/// <summary>Chooses the global balancing by the player's A/B group.</summary>
public sealed class GlobalBalancingManager
{
    public List<GlobalBalancingManagerEntry> BalancingEntries { get; init; } = [];
    public required GlobalBalancing DefaultBalancing { get; init; }

    public GlobalBalancing GetBalancing(string? abGroup)
    {
        foreach (var entry in BalancingEntries)
        {
            if (entry.CheckABGroup(abGroup))
            {
                return entry.Balancing;
            }
        }
        return DefaultBalancing;
    }

    public sealed class GlobalBalancingManagerEntry
    {
        public List<string> AbGroups { get; init; } = [];
        public required GlobalBalancing Balancing { get; init; }

        /// <summary>
        /// A null group matches no entry, so such a player gets DefaultBalancing.
        /// </summary>
        public bool CheckABGroup(string? group) => group is not null && AbGroups.Contains(group);
    }
}
