namespace quorvel.tools;

/// <summary>The step `server`: what an operator, or bad luck, does to the local server of a scripted game.</summary>
public sealed class ServerSteps(PlaySession session)
{
    private LocalServer Server => session.Host.Server.Local ?? throw new PlayException("The local server is not running.");

    /// <summary>Whether the server holds exactly what the game counts as acknowledged.</summary>
    public static bool HoldsAcknowledgedState(LocalServer server)
    {
        var acknowledged = new TransactionDB();
        acknowledged.SetPrefix(TransactionDBManager.Prefix);
        acknowledged.TryLoad("ACK");
        var stored = server.Operate(desk => desk.GameOf(ZarvineV2UserService.Instance.UserId));
        return stored.LatestTransaction == acknowledged.LatestTransaction && Content(stored) == Content(acknowledged);
    }

    public void Run(Step step)
    {
        switch (step.Word(0))
        {
            case "stop": session.Host.Server.StopLocal(); break;
            case "start": session.Host.Server.StartLocal(); break;
            case "drop": Server.DropConnections(); break;
            case "refuse": Fail("gameDB:applyTransactions", step.Rest(1)); break;
            case "fail": Fail(step.Word(1), step.Rest(2)); break;
            case "version": ClaimVersion(step.Word(1)); break;
            case "heal": Server.Interceptor = null; break;
            case "message": SendMessage(step); break;
            case "agrees": ExpectAgreement(); break;
            default: throw new PlayException($"The server cannot '{step.Word(0)}'.");
        }
    }

    // The stamp is the one thing that only the server's copy carries.
    private static string Content(TransactionDB game)
    {
        AbstractDBPartition[] partitions = [game.Inventory, game.Town, game.Statistics];
        Array.ForEach(partitions, partition => partition.Stamp(0, ""));
        return string.Concat(partitions.Select(FieldJson.ToJson));
    }

    private void Fail(string kind, string text) => Server.Interceptor = (request, answer) =>
        request.Kind == kind ? SocketDatagram.Error(text, ErrorCodes.BadRequest) : answer();

    private void ClaimVersion(string version) => Server.Interceptor = (_, answer) => answer() switch
    {
        GameDBUserPartitionDatagram reply =>
            reply with { Partition = reply.Partition.Replace($"\"{Application.Version}\"", $"\"{version}\"") },
        var reply => reply,
    };

    /// <summary>Words with an equals sign are effects, as in "Chips=50"; the others are the text.</summary>
    private void SendMessage(Step step)
    {
        var words = step.Rest(1).Split(' ').ToLookup(word => word.Contains('='));
        var player = ZarvineV2UserService.Instance.UserId;
        Server.Operate(
            desk => desk.SendMessage(player, string.Join(' ', words[false]), MessageCommands.Parse(desk, words[true])));
        // Frames wait for replies but not for pushes, and this reply travels behind the push.
        ZarvineV2SocketService.Instance.QueueFireAndForgetDatagram(new PingDatagram());
    }

    private void ExpectAgreement()
    {
        if (!HoldsAcknowledgedState(Server))
        {
            throw new PlayException("The server's partitions differ from the acknowledged ones.");
        }
    }
}
