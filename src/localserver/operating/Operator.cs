using System.Text;

namespace quorvel.localserver;

/// <summary>
/// What whoever holds the server's data folder can do. A player is named by user id, by handle, or as "last" for the one
/// who logged in last. A command that cannot be carried out throws a <see cref="Refusal"/>.
/// </summary>
public sealed class Operator
{
    public const string LastPlayer = "last";

    private readonly BackendStore store;

    internal Operator(BackendStore store) => this.store = store;

    /// <summary>User ids, the latest login first.</summary>
    public List<string> Players() => store.Accounts.All();

    public TransactionDB GameOf(string player) => store.Games.Load(Find(player));

    public List<string> Telemetry(string player, int count) =>
        store.Reports.TelemetryOf(GameOf(player).Statistics.Meta.QVID ?? "", count);

    public List<string> StreamedLog(string player, int count) => store.Reports.LogOf(Find(player), count);

    public void StartLogStream(string player) => store.Reports.StartStream(Find(player));

    public void StopLogStream(string player) => store.Reports.StopStream(Find(player));

    /// <summary>The command that moves a device to this player's account, with a further password for it.</summary>
    public ExchangeUserCmd ExchangeTo(string player)
    {
        var userId = Find(player);
        var password = store.Accounts.IssuePassword(userId, keep: true);
        return new ExchangeUserCmd { Environment = "Live", UserId = userId, Password = password };
    }

    public void SendMessage(string player, string text, params List<IAdminCommand> commands)
    {
        List<string> errors = [];
        commands.ForEach(command => command.IsValid(errors));
        var message = new AdminMessage();
        message.SetAdminMessage(text, commands);
        if (errors.Count > 0 || !UserMessagePayloadUtil.SerializePayload(message, out var type, out var data))
        {
            throw Refusal.BadRequest(string.Join(' ', errors));
        }

        store.Mailbox.Post(Find(player), type, data);
    }

    public string Describe(string player)
    {
        var user = store.Accounts.Describe(Find(player));
        var game = GameOf(user.UserId);
        var text = new StringBuilder()
            .AppendLine($"user: {user.UserId} ({UserHandles.Of(user.UserId)})")
            .AppendLine($"created: {TimeUtil.FromUnixtime(user.Created):u}")
            .AppendLine($"last login: {TimeUtil.FromUnixtime(user.LastLogin):u}")
            .AppendLine($"transactions: {game.LatestTransaction}");
        user.Properties.ForEach(property => text.AppendLine($"{property.Key}: {property.Value}"));
        return text.AppendJoin(
            '\n', Games.PartitionsOf(game).Select(part => $"{part.PartitionId}: {FieldJson.ToJson(part)}")).ToString();
    }

    private string Find(string player)
    {
        var all = Players();
        var matches = player == LastPlayer
            ? all.Take(1)
            : all.Where(id => id == player || UserHandles.Normalise(UserHandles.Of(id)) == UserHandles.Normalise(player));
        return matches.ToList() switch
        {
            [var only] => only,
            [] => throw Refusal.NotFound($"There is no player '{player}'."),
            _ => throw Refusal.BadRequest($"Several players have the handle '{player}'; give the user id."),
        };
    }
}
