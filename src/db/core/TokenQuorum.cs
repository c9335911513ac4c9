namespace com.quorvelgames.transactions.util;

/// <summary>
/// Chooses a database's sequence token from those of its partitions. Despite the name it is no majority vote:
/// the last token that was new wins, and the server's check of the chain depends on that.
/// </summary>
public sealed class TokenQuorum
{
    private readonly HashSet<string> seen = [];

    public string? Token { get; private set; }

    public void AddToken(string? token)
    {
        if (token is not null && seen.Add(token))
        {
            Token = token;
        }
    }
}
