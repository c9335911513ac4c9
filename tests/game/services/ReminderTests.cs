/*
 * Follows reminders from the plan through the stored schedule to the device, and back to the
 * reminder that brought the player in. Pausing the game fills the schedule and the device, and
 * resuming empties the device and credits a click. Device takes the place of the platform's
 * notification centre through Runtime.Set and records what it is told.
 */
namespace quorvel.tests;

public sealed class ReminderTests
{
    private static NotificationManager Manager => NotificationManager.Instance;

    private static NotificationManager.Notification Due(string name, int minutes) =>
        new(0, name, minutes * 60, "title", "text", "button", new NotificationStyle());

    [Theory]
    [InlineData(9, null)]
    [InlineData(15, "early")]
    [InlineData(16, null)]
    [InlineData(20, "late")]
    public void AnOpeningIsCreditedOnceToAReminderOfTheLastFiveMinutes(int minutesAway, string? credited)
    {
        using var game = new TestRuntime();
        // The second "late" replaces the first. At 9 minutes the one due at 5 would otherwise
        // count, being 4 minutes old. At 15, "early" is exactly 5 minutes old and counts, at 16 it
        // no longer does, and at 20 "late" from minute 17 is credited.
        Manager.ScheduleNotifications([Due("late", 5), Due("early", 10), Due("late", 17)]);
        game.Clock.Advance(TimeSpan.FromMinutes(minutesAway));
        game.Restart();

        Manager.TryGetLastClickedNotificationName(out var name);

        Assert.Equal(credited, name);
        // The schedule is emptied even when nothing was credited, so a later start cannot credit
        // these reminders.
        Assert.Empty(Manager.LoadSchedule());
    }

    [Fact]
    public void APauseSchedulesTheRemindersAndTheReturnCancelsThem()
    {
        // So late in the evening, the reminders checked below fall at 8 and 18 o'clock of the next
        // day.
        var lateEvening = PlayOptions.DefaultNow.AddHours(10.5);
        using var game = new PlaySession(new PlayOptions { Now = lateEvening });
        var device = new Device();
        Runtime.Set<INotificationCentre>(device);
        new ScriptPlayer(game).Run(["wait-for scene town", "wait 1s", "click area01", "click hall.level"]);
        game.Wait(2);

        game.Host.Pause();

        var schedule = Manager.LoadSchedule();
        var tomorrow = lateEvening.UtcDateTime.Date.AddDays(1);
        Assert.Equal(tomorrow.AddHours(8), schedule["idle_reward_full"], TimeSpan.FromSeconds(1));
        Assert.Equal(tomorrow.AddHours(18), schedule["day_1"], TimeSpan.FromSeconds(1));
        Assert.Equal(["tutorial_floor", "idle_reward_full", "day_1"], device.Pending.Take(3).Select(entry => entry.Name));
        // The ids count up from 0 without gaps, in the order of scheduling.
        Assert.Equal(Enumerable.Range(0, device.Pending.Count), device.Pending.Select(entry => entry.Id));

        // The test plays the reminder that opened the game. Resuming must consume the name, or the
        // same click could be counted again.
        device.LaunchedBy = "day_3";
        game.Host.Resume();

        Assert.Empty(device.Pending);
        Assert.Null(device.LaunchedBy);
        Assert.True(game.Log.ReadUpTo("Tracked click on day_3"));
    }

    [Fact]
    public void APlayerWhoLeavesBeforeTheFirstUpgradeIsCalledBackToTheOpening()
    {
        using var game = new PlaySession();
        game.WaitForScene("town");

        // The plan depends on progress: here it starts with "tutorial", after the first steps in a
        // hall with "tutorial_floor".
        Assert.Equal(["tutorial", "day_1"], Reminders.Plan().Take(2).Select(entry => entry.Name));
    }

    [Fact]
    public void AScriptCanAskForThePermission()
    {
        using var game = new TestRuntime();
        var device = new Device();
        Runtime.Set<INotificationCentre>(device);

        new StateMachine(Assets.Parse<CommandList>("[askForAppleNotificationPermission]").GetCommandList()).Update();

        Assert.True(device.WasAsked);
    }

    private sealed class Device : INotificationCentre
    {
        public List<NotificationManager.Notification> Pending { get; } = [];
        public string? LaunchedBy { get; set; }
        public bool WasAsked { get; private set; }

        public void RequestPermission() => WasAsked = true;

        public void Schedule(string productName, NotificationManager.Notification notification) => Pending.Add(notification);

        public void CancelAll() => Pending.Clear();
    }
}
