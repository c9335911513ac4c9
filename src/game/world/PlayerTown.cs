namespace quorvel.game;

/// <summary>Short ways to the parts of the player's record that the casino is built from.</summary>
public static class PlayerTown
{
    public static Town Record => TransactionDBManager.Instance.Town;

    /// <summary>The index of the player's city, from 0.</summary>
    public static int City => TransactionDBManager.Instance.Statistics.Ascension.Count;
}
