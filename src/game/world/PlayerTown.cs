namespace quorvel.game;

/// <summary>Short ways to the parts of the player's record that the casino is built from.</summary>
public static class PlayerTown
{
    public static Town Record => TransactionDBManager.Instance.Town;

    /// <summary>The index of the player's city, from 0.</summary>
    public static int City => TransactionDBManager.Instance.Statistics.Ascension.Count;

    /// <summary>The hall before (-1) or after (1) this one, if that is open.</summary>
    public static PlayAreaConfig? Neighbour(PlayAreaConfig hall, int direction)
    {
        var halls = Lifecycle.Config.FloorList;
        var neighbour = halls.ElementAtOrDefault(halls.IndexOf(hall) + direction);
        return neighbour is not null && Record.GetPlayArea(neighbour.PlayAreaId).Level > 0 ? neighbour : null;
    }
}
