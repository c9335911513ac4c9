namespace quorvel.transactions;

/// <summary>Calls back once the server has confirmed a transaction number.</summary>
public sealed class TransactionWaitUtil
{
    private readonly List<(ulong TransactionId, Action Callback)> waitingList = [];

    public void AddCallback(ulong transactionId, Action callback) => waitingList.Add((transactionId, callback));

    /// <summary>Runs the callbacks that are due, the most recently registered first.</summary>
    public void ProcessUpdates()
    {
        Action? due = null;
        for (var i = waitingList.Count - 1; i >= 0; i--)
        {
            if (waitingList[i].TransactionId <= TransactionDBManager.Instance.LatestAckTransaction)
            {
                due += waitingList[i].Callback;
                waitingList.RemoveAt(i);
            }
        }

        due?.Invoke();
    }
}
