/*
 * Pins the order in which the state machine and its tasks call back. The machine's context is the
 * same list the tests read, so tasks, sequence events and machine events all write into one log,
 * and a single joined string shows how they interleave. LogicTask is also driven directly, without
 * a machine.
 */
namespace quorvel.tests;

public sealed class FiniteStateMachineTests
{
    private readonly List<string> calls = [];
    private readonly FiniteStateMachine<List<string>> machine;

    public FiniteStateMachineTests() => machine = new(calls);

    [Fact]
    public void ASequenceRunsOneTaskPerUpdateAndSucceedsWithItsLast()
    {
        var sequence = new SequenceTask<List<string>>();
        // The first task logs nothing itself but inserts another straight after itself, ahead of
        // the one already queued. Hence the first update shows only a bar, the second "inserted"
        // and the third "last success"; the fourth shows that success is not raised again.
        sequence.AddTask(_ => sequence.AddTaskAndDoNext(log => log.Add("inserted")));
        sequence.AddTask(log => log.Add("last"));
        sequence.OnSuccess += log => log.Add("success");
        machine.SwitchState(sequence);

        for (var i = 0; i < 4; i++)
        {
            machine.OnUpdate();
            calls.Add("|");
        }

        Assert.Equal("| inserted | last success | |", string.Join(' ', calls));
    }

    [Fact]
    public void LeavingASequenceAnnouncesTheSwitchThenEndsItsTaskThenCancels()
    {
        // Task a reports success and failure together: the sequence still moves on to b, and
        // OnFail comes after b has begun. The sequence stays current, which is why the later
        // switch ends b and raises OnCancel.
        var sequence = new SequenceTask<List<string>>([new Probe("a", succeeds: true, fails: true), new Probe("b")]);
        sequence.OnFail += log => log.Add("failed");
        sequence.OnCancel += log => log.Add("cancelled");
        machine.OnStateChange += _ => calls.Add("switch");
        machine.OnSubStateChange += _ => calls.Add("sub");

        machine.SwitchState(sequence);
        machine.OnUpdate();
        machine.SwitchState(new Probe("c"));

        Assert.Equal("switch +a sub -a +b sub failed switch -b cancelled +c", string.Join(' ', calls));
    }

    [Fact]
    public void AThrowingLogicTaskFailsAndPassesTheErrorOnUnlessItCatches()
    {
        var catching = new LogicTask<int>(_ => throw new TimeoutException(), catchException: true);
        var throwing = new LogicTask<int>(_ => throw new TimeoutException());

        catching.OnUpdate();
        Assert.Throws<TimeoutException>(throwing.OnUpdate);

        // Catching only decides whether the exception leaves OnUpdate; the task counts as failed
        // either way.
        Assert.All([catching, throwing], task => Assert.True(task.FailCondition() && !task.SuccessCondition()));
    }

    /// <summary>
    /// Conditions are fixed at construction, so a probe that succeeds is finished at its first
    /// check, while one with the defaults runs until something switches it away.
    /// </summary>
    private sealed class Probe(string name, bool succeeds = false, bool fails = false) : TaskState<List<string>>
    {
        public override void BeginState() => context.Add("+" + name);

        public override void EndState() => context.Add("-" + name);

        public override bool SuccessCondition() => succeeds;

        public override bool FailCondition() => fails;
    }
}
