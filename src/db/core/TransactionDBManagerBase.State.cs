/*
 * Gates the generic manager's work: start-up and recovery move the state through SetState, and
 * outside Ready new transactions and acknowledgements are turned away.
 */
namespace com.quorvelgames.transactions;

/// <summary>The state of a database manager, whatever its kind of database.</summary>
public abstract class TransactionDBManagerBase
{
    public enum State
    {
        Unknown = 0,
        Initializing = 1,
        Loading_DB = 2,
        Verifying_Transactions = 3,
        Migrate_Old_DB = 4,
        Recover_Live_DB = 5,
        Ready = 6,
        Server_Recovery = 7,
    }

    private protected static readonly Logger Logger = new(nameof(TransactionDBManagerBase));

    public event Action? StateChanged;

    public State CurrentState { get; private set; }
    public bool IsReady => CurrentState == State.Ready;

    private protected void SetState(State state, string detail = "")
    {
        Logger.Info($"Switch DB State: {state}{detail}");
        // Assigned before the event, so handlers already read the new state. They run inside the
        // caller, so one that throws breaks off start-up midway.
        CurrentState = state;
        StateChanged?.Invoke();
    }
}
