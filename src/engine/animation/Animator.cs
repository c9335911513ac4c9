/*
 * Chooses which clip plays by walking a list of transitions, while ClipPlayer does the playing. A
 * changed bool, a newly set trigger and the end of a clip all lead to FollowTransition, which
 * takes the first transition that fits and plays its target. Parameters share one dictionary of
 * floats, where a bool is zero or not and a name that was not set reads as 0.
 */
namespace com.quorvelgames.engine.animation;

/// <summary>A state machine of clips, steered by triggers and parameters. A state is named after its clip.</summary>
public sealed class Animator : ClipPlayer
{
    private readonly Dictionary<string, float> parameters = [];

    public required IReadOnlyList<Clip> States { get; init; }
    public IReadOnlyList<Transition> Transitions { get; init; } = [];

    /// <summary>The state entered at creation; none leaves the authored pose until something is played.</summary>
    public string? InitialState { get; init; }

    public string? State => Current?.Name;

    public void Play(string state, float progress = 0)
    {
        for (var i = 0; i < States.Count; i++)
        {
            if (States[i].Name == state)
            {
                Play(States[i], progress);
                return;
            }
        }

        Log.Error($"'{Object}' has no animator state '{state}'.");
    }

    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => parameters[name] = 0;

    public void SetBool(string name, bool value)
    {
        // Setting the same value again follows no transition. A player that has stopped counts as
        // being at its end, so transitions that wait for the end are open to it too.
        if (GetBool(name) != value)
        {
            parameters[name] = value ? 1 : 0;
            FollowTransition(atEnd: !IsPlaying);
        }
    }

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => parameters[name] = value;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    protected override void OnCreate()
    {
        if (InitialState is not null && Current is null)
        {
            Play(InitialState);
            // Parameters set before creation could not match a transition out of the initial state
            // until now.
            FollowTransition(atEnd: false);
        }
    }

    protected override void OnClipEnded(Clip clip) => FollowTransition(atEnd: true);

    private void FollowTransition(bool atEnd)
    {
        for (var i = 0; i < Transitions.Count; i++)
        {
            var transition = Transitions[i];
            // Without a source, a bool transition to the current state is passed over, or each
            // check would restart its clip; a trigger may restart it.
            var leavesThisState = transition.From is null ? transition.IsTrigger || transition.To != State : transition.From == State;
            var holds = transition.Parameter is null || GetBool(transition.Parameter) == transition.Value;
            if (leavesThisState && holds && (atEnd || !transition.WaitsForEnd))
            {
                if (transition.IsTrigger)
                {
                    ResetTrigger(transition.Parameter!);
                }

                Play(transition.To);
                return;
            }
        }
    }
}
