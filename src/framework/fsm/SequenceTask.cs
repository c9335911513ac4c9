/*
 * Steps through a list of tasks, itself acting as a task, so sequences can be nested. BeginState
 * starts the task at taskIndex, and OnUpdate updates it and checks its conditions. Its OnSuccess
 * leads to FinishCurrentTask, which ends it and begins the next; once the index passes the end,
 * CurrentTask is null and SuccessCondition holds.
 */
namespace quorvel.util;

/// <summary>Runs tasks one after another. A failed task marks the sequence failed and stays current.</summary>
public class SequenceTask<T> : TaskState<T>
{
    private readonly List<TaskState<T>> sequenceOfTasks;
    private readonly Action<T> onTaskSuccess;
    private readonly Action<T> onTaskFail;
    private int taskIndex;
    private bool failed;

    public SequenceTask() : this([]) { }

    public SequenceTask(List<TaskState<T>> tasks)
    {
        // The list is kept, not copied, so AddTask also changes the caller's list.
        sequenceOfTasks = tasks;
        onTaskSuccess = _ => FinishCurrentTask();
        onTaskFail = _ => failed = true;
    }

    /// <summary>Raised with each task just after it began.</summary>
    public event Action<TaskState<T>>? OnStateChange;

    /// <summary>Raised when the sequence is left before its last task finished.</summary>
    public event Action<T>? OnCancel;

    public TaskState<T>? CurrentTask => taskIndex < sequenceOfTasks.Count ? sequenceOfTasks[taskIndex] : null;

    public void AddTask(TaskState<T> task) => sequenceOfTasks.Add(task);

    public LogicTask<T> AddTask(Action<T> callback)
    {
        var task = new LogicTask<T>(callback);
        AddTask(task);
        return task;
    }

    /// <summary>
    /// Later insertions run first: with A current in [A, B], adding X and then Y gives [A, Y, X,
    /// B]. Needs a current task, since otherwise the position lies beyond the end and Insert
    /// throws.
    /// </summary>
    public void AddTaskAndDoNext(TaskState<T> task) => sequenceOfTasks.Insert(taskIndex + 1, task);

    public LogicTask<T> AddTaskAndDoNext(Action<T> callback)
    {
        var task = new LogicTask<T>(callback);
        AddTaskAndDoNext(task);
        return task;
    }

    public override void BeginState() => BeginCurrentTask();

    public override void OnUpdate()
    {
        CurrentTask?.OnUpdate();
        CurrentTask?.CheckTaskCondition();
    }

    public override void EndState()
    {
        if (CurrentTask is { } task)
        {
            task.OnSuccess -= onTaskSuccess;
            task.OnFail -= onTaskFail;
            task.EndState();
        }

        // A failed sequence gets here as well, because its failed task is still current.
        if (CurrentTask is not null)
        {
            OnCancel?.Invoke(context);
        }
    }

    public override bool SuccessCondition() => CurrentTask is null;

    public override bool FailCondition() => failed;

    public override string ToString() =>
        CurrentTask is { } task ? $"Sequence [{taskIndex + 1}/{sequenceOfTasks.Count}]: \n{task}" : GetType().ToString();

    private void BeginCurrentTask()
    {
        // An empty sequence has nothing to begin and already counts as successful.
        if (CurrentTask is not { } task)
        {
            return;
        }

        task.SetContext(context);
        task.OnSuccess += onTaskSuccess;
        task.OnFail += onTaskFail;
        task.BeginState();
        OnStateChange?.Invoke(task);
    }

    private void FinishCurrentTask()
    {
        var task = sequenceOfTasks[taskIndex];
        task.OnSuccess -= onTaskSuccess;
        task.EndState();
        // Moves on only after EndState, so CurrentTask still names the finished task while it
        // ends.
        taskIndex++;
        BeginCurrentTask();
    }
}
