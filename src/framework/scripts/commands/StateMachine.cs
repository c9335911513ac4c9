/*
 * Steps through the commands by index, with a current command that is null once the script has
 * ended. Update runs commands until one is unfinished, and the next call resumes that one.
 * AdvanceTo makes each move: it exits the old command, skips empty slots and enters the new one.
 */
namespace com.quorvelgames.statemachine;

/// <summary>Runs a script once. The first command is entered on construction.</summary>
public sealed class StateMachine
{
    private const int MostCommandsPerUpdate = 10_000;

    private readonly IReadOnlyList<ICommand?> commands;
    private readonly StateMachineContext ctx;
    private ICommand? currentCommand;

    public StateMachine(IReadOnlyList<ICommand?> commands)
    {
        this.commands = commands;
        ctx = new StateMachineContext(this);
        AdvanceTo(0);
    }

    public int CommandIndex { get; private set; }
    public bool IsFinished => CommandIndex >= commands.Count;

    /// <summary>Runs every command that finishes at once, and the first update of the one after them.</summary>
    public void Update()
    {
        for (var run = 0; currentCommand is { } command; run++)
        {
            if (run == MostCommandsPerUpdate)
            {
                ScriptEntry.ScriptLog.Error($"Ran {MostCommandsPerUpdate} commands in one update: a loop never waits.");
                return;
            }

            command.Update(ctx);
            if (!command.IsFinished)
            {
                return;
            }

            // A jump from index 3 to a label at 0 runs 0 next. Left uncleared, it would be taken
            // again after the next command.
            var next = ctx.HasNextJumpIndex ? ctx.NextJumpIdx : CommandIndex + 1;
            ctx.ClearNextJumpIndex();
            AdvanceTo(next);
        }
    }

    private void AdvanceTo(int index)
    {
        currentCommand?.OnExit(ctx);
        while (index < commands.Count && commands[index] is null)
        {
            index++;
        }

        // Set first, because IsFinished compares it with the count.
        CommandIndex = index;
        currentCommand = IsFinished ? null : commands[index];
        currentCommand?.OnEnter(ctx);
    }
}
