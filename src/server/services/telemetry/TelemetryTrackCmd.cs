/*
 * Passes EventName and EventValue to the shared TelemetryContext whenever OnEnter runs; left
 * unset, they are an empty name and 0.
 */
namespace quorvel.statemachine;

/// <summary>Sends one named telemetry event.</summary>
[CommandDefinition("6D36ABB9-2720-43E0-B509-08191A7A7231", "Tracking/Telemetry Event")]
public sealed class TelemetryTrackCmd : ICommand
{
    [Shorthand] public string EventName { get; set; } = "";
    public float EventValue { get; set; }

    public override void OnEnter(StateMachineContext ctx) => TelemetryContext.Instance.TrackEvent(EventName, EventValue);
}
