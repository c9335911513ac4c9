namespace quorvel.game;

/// <summary>Who stands in a queue and who is on the way to it. It outlives the layouts that show it.</summary>
public sealed class WaitingState
{
    private readonly List<CustomerInstance> customerInQueue = [];
    private readonly List<CustomerInstance> customerIntendsToJoinQueue = [];
    private int lastGiveSeatIndex;

    /// <summary>Raised for each customer taken from the head, while it is still in the queue.</summary>
    public event Action<CustomerInstance>? OnProcessed;

    /// <summary>The queued customers shall walk to their places again.</summary>
    public event Action? OnReposition;

    public int MaxLength { get; set; }
    public IReadOnlyList<CustomerInstance> CustomerInQueue => customerInQueue;
    public int Count => customerInQueue.Count;

    /// <summary>A member keeps its intent until it is served, and so counts twice. Choosing a queue is tuned to that.</summary>
    public int CountWithIntend => Count + customerIntendsToJoinQueue.Count;

    /// <summary>Negative when more customers want in than fit.</summary>
    public int Room => MaxLength - CountWithIntend;

    public int SetMaxLength(int max) => MaxLength = max;

    public void AddIntend(CustomerInstance customer) => customerIntendsToJoinQueue.Add(customer);

    public void RemoveIntend(CustomerInstance customer) => customerIntendsToJoinQueue.Remove(customer);

    /// <summary>Returns the customer's place in the line. The caller has checked that there is room.</summary>
    public int AddToQueue(CustomerInstance customer)
    {
        customerInQueue.Add(customer);
        return Count - 1;
    }

    /// <summary>Hands the slots out in turn, beginning with slot 1.</summary>
    public int GetNextSeatIndex() => lastGiveSeatIndex = lastGiveSeatIndex + 1 >= MaxLength ? 0 : lastGiveSeatIndex + 1;

    /// <summary>Takes up to <paramref name="count"/> customers from the head.</summary>
    public IReadOnlyList<CustomerInstance> ProcessNext(int count)
    {
        // Idle counters ask every frame, so an empty answer must not allocate.
        if (count <= 0 || Count == 0)
        {
            return [];
        }

        var taken = customerInQueue.GetRange(0, Math.Min(count, Count));
        foreach (var customer in taken)
        {
            OnProcessed?.Invoke(customer);
        }

        customerInQueue.RemoveRange(0, taken.Count);
        return taken;
    }

    public void TriggerRepositioning() => OnReposition?.Invoke();
}
