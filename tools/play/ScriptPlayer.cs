/*
 * Turns the lines of a script into calls on one game session. The public Run takes the lines in
 * order and stops at the first that fails, rethrowing with its number; the private Run picks the
 * call by the step's verb. Many steps go straight to the session or to a helper made for that one
 * step, while the helpers held in fields last for the whole script, so that a later step can reach
 * what an earlier one left in them.
 */
using System.Text.Json.Nodes;

namespace quorvel.tools;

/// <summary>Plays a script, one step a line. docs/tools.md lists the steps.</summary>
public sealed class ScriptPlayer(PlaySession session)
{
    /// <summary>
    /// Shared by `remember`, `expect` and `wait-for`, so it has to outlive the single step.
    /// </summary>
    private readonly Expectations expectations = new(session);
    /// <summary>
    /// `screens-seen` prints from the same instance that `monkey` played with; a new one for each
    /// step would lose that record.
    /// </summary>
    private readonly Monkey monkey = new(session);
    private readonly DiskSteps disk = new(session);
    private readonly MemoryWatch memory = new(session);

    /// <exception cref="PlayException">With the number of the line that failed.</exception>
    public void Run(IEnumerable<string> lines)
    {
        // Blank lines and remarks are numbered too, so index + 1 is the line's number in the
        // script as written.
        foreach (var (index, line) in lines.Select(line => line.Trim()).Index())
        {
            try
            {
                // An empty line must not reach Step, whose Verb reads the first word without
                // checking that there is one.
                if (line.Length > 0 && line[0] != '#')
                {
                    Run(new Step(line));
                }
            }
            catch (Exception exception)
            {
                // A failure of the script or of startup is told by its message alone; anything
                // else keeps its type and stack trace, because the new exception carries no inner
                // one.
                var reason = exception is PlayException or StartupException ? exception.Message : exception.ToString();
                throw new PlayException($"line {index + 1}: {line}: {reason}");
            }
        }
    }

    /// <summary>
    /// Words are checked only when a case reads them: Step throws a PlayException for a missing or
    /// malformed one, and the caller adds the line number. In 'hold door 2s', Word(0) is 'door' and
    /// Duration(1) is two seconds.
    /// </summary>
    private void Run(Step step)
    {
        switch (step.Verb)
        {
            case "wait": session.Wait(step.Duration(0)); break;
            case "wait-for": WaitFor(step); break;
            case "click": session.Click(step.Word(0)); break;
            case "hold": session.Click(step.Word(0), step.Duration(1)); break;
            case "pan-to": _ = session.PanTo(step.Word(0)) ?? throw new PlayException("It cannot be brought into view."); break;
            case "tap": session.Tap(step.Point(0)); break;
            // A point takes two words, so the second one starts at word 2: 'drag 10 20 30 40' goes
            // from (10, 20) to (30, 40), counted from the top left.
            case "drag": session.Drag(step.Point(0), step.Point(2)); break;
            case "wheel": session.Feed(input => input.TurnWheel((float)step.Number(0))); break;
            case "key": session.Press(step.Choice<Key>(0)); break;
            case "type": session.Feed(input => input.Type(step.Rest(0))); break;
            case "away": session.Away(step.Duration(0)); break;
            case "shot": session.Shot(step.Rest(0)); break;
            case "gallery": ScreenController.MenuInstance.PushScreen(Gallery.Named(step.Word(0))); break;
            case "give": Gifts.Give(step.Word(0), step.Number(1)); break;
            case "horse-event": Runtime.Require<HorseEventTownContext>().StartEvent(); break;
            case "race-course": session.EnterRaceCourse(); break;
            // This guarded case must stand before the plain one, which takes the same verb
            // whenever no horse event is loaded.
            case "late-game" when HorseEventContext.Instance is not null: GrownCourse.BuildLateGame(); break;
            case "late-game":
                // Without words the first limit is int.MaxValue and the second null. Fractions are
                // cut off by the casts, so 3.9 counts as 3.
                GrownTown.BuildLateGame(
                    step.Count > 0 ? (int)step.Number(0) : int.MaxValue, step.Count > 1 ? (int)step.Number(1) : null);
                break;
            case "win-medals": GrownTown.WinMedals(); break;
            case "ab-group": TransactionDBManager.Instance.Statistics.Meta.SetABGroup(step.Word(0)); break;
            case "decorate-all": GrownTown.Decorate(); break;
            case "load-scene": Scenes.Load(step.Word(0)); break;
            case "tour": session.Visit(step.Word(0)); break;
            case "autoplay": new Autoplayer(session).Play(step.Duration(0)); break;
            case "answer": new Autoplayer(session).Answer(step.Duration(0)); break;
            case "visits":
                new Autoplayer(session).Visit((int)step.Number(0), step.Duration(1), step.Count > 2 && step.Word(2) == "races");
                break;
            case "pace":
                session.Pace.Print(session.Options.Output, withQuests: step.Count > 0 && step.Word(0) == "quests");
                break;
            case "monkey": monkey.Play(step.Duration(0), step.Count > 1 ? step.Choice<Mishaps.Kind>(1) : default); break;
            case "screens-seen": session.Options.Output.WriteLine(string.Join(' ', monkey.ScreensSeen)); break;
            case "clock": session.Clock.Advance(step.Duration(0)); break;
            case "disk": disk.Run(step); break;
            case "witness": new Witness(session, step.Rest(0)).Begin(); break;
            case "memory": memory.Run(step); break;
            case "skip-tutorials":
                session.SkipTutorials();
                break;
            case "hear-event-news": session.HearsEventNews = true; break;
            case "restart": session.Restart(); break;
            case "kill": session.Kill(); break;
            case "close": session.Close(); break;
            case "start": session.Start(); break;
            case "save": new SaveSteps(session).Run(step); break;
            case "server": new ServerSteps(session).Run(step); break;
            case "state": session.Options.Output.WriteLine(GameState.Read(session).ToJsonString()); break;
            case "frames": session.Options.Output.WriteLine(MeasureFrames().ToJsonString()); break;
            case "listen":
                Listener.Listen(session, step.Duration(0), step.Count > 1 ? ListenedFader(step.Word(1)) : null);
                break;
            // The first and the last word count and those between are ignored: 'remember cash as
            // before' does the same as 'remember cash before'. A single word serves as both.
            case "remember": expectations.Remember(step.Word(0), step.Word(step.Count - 1)); break;
            case "expect": expectations.Expect(step.Word(0), step.Word(1), step.Rest(2)); break;
            case "expect-error": session.Log.Announce(step.Rest(0)); break;
            default: throw new PlayException($"There is no step '{step.Verb}'.");
        }
    }

    /// <summary>
    /// The window is checked while the arguments are evaluated, so without one the step fails
    /// before any measuring starts. The bench writes its results into the object passed to it.
    /// </summary>
    private JsonObject MeasureFrames()
    {
        var figures = new JsonObject();
        WindowBench.MeasureFrames(session, session.Window ?? throw new PlayException("It needs --window."), figures);
        return figures;
    }

    /// <summary>
    /// Waits for a scene, a screen or a text in the log; any other subject is an expectation that
    /// is tested until it holds.
    /// </summary>
    private void WaitFor(Step step)
    {
        // Rest(1) throws when the second word is missing, so each form of the step needs a subject
        // and a value.
        var (subject, value) = (step.Word(0), step.Rest(1));
        switch (subject)
        {
            case "scene": session.WaitForScene(value); break;
            // Only the two-word form names a screen to wait for. With more words, `screen` falls
            // through to the default and is compared like any other subject.
            case "screen" when step.Count == 2: session.WaitUntil(() => GameState.Shows(value), $"the screen '{value}'"); break;
            case "log": session.WaitUntil(() => session.Log.ReadUpTo(value), $"'{value}' in the log"); break;
            // 'wait-for cash >= 50' passes 'cash', '>=' and '50' to Holds, and the whole text
            // describes the wait. The words are read inside the condition, so a missing one shows
            // up only when it is first tested.
            default: session.WaitUntil(() => expectations.Holds(subject, step.Word(1), step.Rest(2)), step.Rest(0)); break;
        }
    }

    /// <summary>
    /// Names match exactly, in lower case. When the step has no second word the caller passes null
    /// and does not come here.
    /// </summary>
    private static string ListenedFader(string name) => name switch
    {
        "music" => AudioMixer.MusicVolume,
        "effects" => AudioMixer.EffectsVolume,
        _ => throw new PlayException("'listen' hears the music or the effects alone."),
    };
}
