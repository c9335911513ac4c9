namespace quorvel.tests;

/// <summary>The real game at the race course of a new event. Any error that it logs fails the test.</summary>
public sealed class TestCourse : IDisposable
{
    public TestCourse() => Session.EnterRaceCourse();

    public static HorseEventGrandStand Stand => HorseEvent.World.GrandStand;

    public static double Cash => CashCurrencyManager.Instance.Amount;

    public PlaySession Session { get; } = new();

    public void WaitForPhase<T>() => Session.WaitUntil(() => Stand.StateMachine!.CurrentState is T, typeof(T).Name);

    public void Dispose() => Session.Dispose();
}
