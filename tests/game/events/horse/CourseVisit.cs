namespace quorvel.tests;

/// <summary>The base of tests that begin at the race course of a fresh event.</summary>
public abstract class CourseVisit : IDisposable
{
    private readonly TestTown town = new();

    protected CourseVisit() => Session.EnterRaceCourse();

    protected static StatisticsHorseEvent Record => HorseEvent.Record;
    protected static CashCurrencyManager Cash => CashCurrencyManager.Instance;
    protected static CarrotCurrencyManager Carrots => CarrotCurrencyManager.Instance;
    protected PlaySession Session => town.Session;

    public void Dispose()
    {
        town.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T TopScreen<T>() => Assert.IsType<T>(ScreenController.MenuInstance.CurrentScreen);

    protected static string Shown(LocalizableText text) => ((Label)text.Object.Widget!).Text;

    protected void Click(params string[] ids) => Array.ForEach(ids, id => Session.Click(id));

    protected void WaitForScreen(string id) => town.WaitUntil(() => GameState.Shows(id));

    /// <summary>Hurries the clock, in steps too short for the game to take them for the machine's sleep.</summary>
    protected void Skip(TimeSpan span)
    {
        for (var end = Clock.UtcNow + span; Clock.UtcNow < end; Session.Frames())
        {
            Session.Clock.Advance(TimeSpan.FromSeconds(4));
        }
    }
}
