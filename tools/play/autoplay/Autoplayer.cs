namespace quorvel.tools;

/// <summary>
/// An attentive player. It reads the game's state to decide, and acts by clicks alone; a click that is blocked is simply tried
/// again on a later turn.
/// </summary>
public sealed class Autoplayer(PlaySession session)
{
    private static readonly TimeSpan Glance = TimeSpan.FromSeconds(0.5);
    private static readonly TimeSpan BetweenClicks = TimeSpan.FromSeconds(0.1);
    private static readonly TimeSpan BetweenShoppings = TimeSpan.FromSeconds(3);

    private DateTimeOffset nextShopping;

    private DateTimeOffset Now => session.Clock.GetUtcNow();

    public void Play(TimeSpan duration)
    {
        for (var end = Now + duration; Now < end;)
        {
            session.Start();
            TakeTurn();
            session.Wait(Glance);
        }

        session.Settle();
        AnswerScreen();
    }

    private void TakeTurn()
    {
        if (AnswerScreen() || TownContext.Instance is not { } town || Scenes.IsLoading)
        {
            return;
        }

        if (Habits.Errands().ToList().Exists(Follow) || Now < nextShopping)
        {
            return;
        }

        Shop(town);
        nextShopping = Now + BetweenShoppings;
    }

    private bool AnswerScreen()
    {
        if (Habits.Prompts.Any(id => session.TryClick(id)))
        {
            return true;
        }

        if (TutorialUIManager.Instance.IsBlocking)
        {
            return true;
        }

        var isOpen = GameState.Screen.Length > 0;
        if (isOpen)
        {
            CloseScreen();
        }

        return isOpen;
    }

    private void CloseScreen()
    {
        if (!session.TryClick($"{GameState.Screen}.close"))
        {
            session.Press(Key.Escape);
        }
    }

    private void Shop(TownContext town)
    {
        var (cash, goal) = (CashCurrencyManager.Instance.Amount, Habits.Goals().MinBy(goal => goal.Cost));
        if (goal?.Cost <= cash)
        {
            Follow(goal.Clicks);
            return;
        }

        foreach (var place in new UpgradePlanner(town.CasinoStats).Plan(cash, goal?.Cost).GroupBy(purchase => purchase.Place))
        {
            if (!Follow([place.Key, .. place.Select(purchase => purchase.Button)]))
            {
                return;
            }

            CloseScreen();
        }
    }

    private bool Follow(string[] clicks)
    {
        foreach (var id in clicks)
        {
            if (!session.TryClick(id))
            {
                return false;
            }

            session.Wait(BetweenClicks);
        }

        return true;
    }
}
