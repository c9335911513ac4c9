namespace com.quorvelgames.zarvine.serverV2;

/// <summary>Mirrors the player's mailbox. A retrieval only adds: a held message stays until it is hidden or reset.</summary>
public sealed class ZarvineV2UserMessagesService
{
    private static readonly TimeSpan PollInterval = TimeSpan.FromMinutes(10);

    private readonly Logger log = new("ZarvineV2UserMessagesService");
    private readonly ZarvineV2SocketService socket = ZarvineV2SocketService.Instance;
    private List<UserMessage> messages = [];
    private DateTime lastMessageRetrieval = Clock.UtcNow;

    // Set from the first page until the last one is in.
    private NorlithWebSocketRequestHandle? retrieval;

    public ZarvineV2UserMessagesService()
    {
        socket.NewConnection += RetrieveMessages;
        socket.AddDatagramCallback("userMessages", "newMessage", push => OnPush((USerMessagesNewMessageDatagram)push));
        Timer.Instance.OnEveryFrame(Poll);
    }

    public event Action? NewMessageReceived;

    public static ZarvineV2UserMessagesService Instance => Runtime.Get<ZarvineV2UserMessagesService>();

    public IReadOnlyList<UserMessage> Messages => messages;

    public bool HasNewMessages => messages.Exists(message => message.State == UserMessageState.New);

    public void Initialize() => RetrieveMessages();

    public void Reset()
    {
        retrieval?.CancelRequest();
        (messages, lastMessageRetrieval, retrieval) = ([], Clock.UtcNow, null);
    }

    public UserMessage? GetMessage(string messageId) => messages.Find(message => message.MessageId == messageId);

    public void HideMessage(string id)
    {
        messages.RemoveAll(message => message.MessageId == id);
        socket.QueueDatagram(new UserMessagesHideDatagram(id), reply =>
        {
            if (reply is not UserMessagesHideResultDatagram)
            {
                LogFailure("hiding", reply);
            }
        });
    }

    private void Poll()
    {
        if (ClockStamps.Since(ref lastMessageRetrieval) > PollInterval)
        {
            RetrieveMessages();
        }
    }

    private void RetrieveMessages()
    {
        if (retrieval is null)
        {
            RetrievePage("", []);
        }
    }

    private void RetrievePage(string firstId, List<UserMessageData> collected) =>
        retrieval = socket.QueueDatagram(new UserMessagesListDatagram("", firstId), reply =>
        {
            if (reply is not UserMessagesListResultDatagram page)
            {
                LogFailure("retrieving", reply);
                Finish(collected);
            }
            else if (page.NextMessageId.Length > 0)
            {
                RetrievePage(page.NextMessageId, [.. collected, .. page.Messages]);
            }
            else
            {
                Finish([.. collected, .. page.Messages]);
            }
        });

    private void Finish(List<UserMessageData> collected)
    {
        (lastMessageRetrieval, retrieval) = (Clock.UtcNow, null);
        if (collected.Count(TryAdd) > 0)
        {
            messages = [.. messages.OrderByDescending(message => message.Timestamp)];
            NewMessageReceived?.Invoke();
        }
    }

    private void OnPush(USerMessagesNewMessageDatagram push)
    {
        if (TryAdd(push.Message))
        {
            NewMessageReceived?.Invoke();
        }
    }

    private bool TryAdd(UserMessageData data)
    {
        var isNew = GetMessage(data.MessageId) is null;
        if (isNew)
        {
            messages.Add(new UserMessage(data));
        }

        return isNew;
    }

    private void LogFailure(string activity, SocketDatagram reply) => log.Error(reply.IsError
        ? $"Received Error while {activity} UserMessages: {reply.ErrorCode}: {reply.ErrorText}"
        : $"Received unexpected Response while {activity} UserMessages: {Secrets.Mask(reply.OriginalJsonText)}");
}
