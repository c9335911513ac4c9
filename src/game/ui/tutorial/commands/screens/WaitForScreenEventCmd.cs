/*
 * Listens to the screen controller's push and pop events between entry and exit, and finishes at
 * the first whose kind equals Type and whose screen id belongs to a listed template. A screen that
 * is already open on entry does not count, since only events are watched.
 */
namespace quorvel.tutorial;

/// <summary>Waits until one of some screens has opened, or has closed.</summary>
[CommandDefinition("44F6D803-47FC-4808-BC09-D65A4C42D8E9", "Wait/Wait For Screen Event")]
public sealed class WaitForScreenEventCmd : StrictCommand
{
    private bool eventReceived;

    // Stored ids: never renumber.
    public enum EventType { Push, Pop }

    public EventType Type { get; set; }

    [Shorthand]
    public List<ITemplate<IScreen>?> ScreenList { get; set; } = [];

    public override bool IsFinished => eventReceived;

    protected override int Version => 3;

    public override void OnEnter(StateMachineContext ctx)
    {
        // Reset so that a match from an earlier run does not end this one.
        eventReceived = false;
        ScreenControllerEvents.Instance.SceenPushed += OnPushed;
        ScreenControllerEvents.Instance.ScreenPopped += OnPopped;
    }

    public override void OnExit(StateMachineContext ctx)
    {
        ScreenControllerEvents.Instance.SceenPushed -= OnPushed;
        ScreenControllerEvents.Instance.ScreenPopped -= OnPopped;
    }

    protected override void ReadOtherVersion(int version, DatastreamWithObjects stream)
    {
        if (version is not (1 or 2))
        {
            ReportUnknownVersion(version);
            return;
        }

        Type = ReadValue<EventType>(stream);
        // Both old versions held one screen, which becomes a list of one. Version 1 stored it
        // directly, so no flag is read; version 2 put a flag before it, and when that is false the
        // entry is null, which matches no screen id.
        ScreenList = [version == 1 || stream.ReadBool() ? ReadValue<ITemplate<IScreen>?>(stream) : null];
    }

    private void OnPushed(string screenId) => OnEvent(EventType.Push, screenId);

    private void OnPopped(string screenId) => OnEvent(EventType.Pop, screenId);

    /// <summary>
    /// The |= keeps an earlier match when a later event does not fit.
    /// </summary>
    private void OnEvent(EventType type, string screenId) =>
        eventReceived |= type == Type && ScreenList.Exists(screen => screen?.Prototype.ScreenId == screenId);
}
