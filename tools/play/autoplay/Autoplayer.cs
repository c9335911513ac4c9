/*
 * Plays in turns measured on the session's clock. A turn first deals with prompts, tutorials and
 * open screens, then tries the errands, and goes shopping only if none was completed and the last
 * shopping is long enough ago. Answer repeats just the first part, and Visit joins runs of Play
 * with absences between them. Click sequences go through Follow, which gives up at the first click
 * that fails; later turns decide afresh from the game's state.
 */
namespace quorvel.tools;

/// <summary>
/// An attentive player of whichever town is loaded. It reads the game's state to decide, and acts by clicks alone; a click that
/// is blocked is simply tried again on a later turn.
/// </summary>
public sealed class Autoplayer(PlaySession session)
{
    private const int VisitsPerDay = 3;

    private static readonly TimeSpan BetweenVisits = TimeSpan.FromHours(4);
    private static readonly TimeSpan Glance = TimeSpan.FromSeconds(0.5);
    private static readonly TimeSpan BetweenClicks = TimeSpan.FromSeconds(0.1);
    private static readonly TimeSpan BetweenShoppings = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Starts at the earliest possible date, so the first turn may shop at once.
    /// </summary>
    private DateTimeOffset nextShopping;

    private DateTimeOffset Now => session.Clock.GetUtcNow();

    public void Play(TimeSpan duration)
    {
        // The end is checked only between turns, so the last turn may run past it. With no time
        // left no turn is played, but the screen is still settled and answered.
        for (var end = Now + duration; Now < end;)
        {
            var start = Now;
            session.Start();
            TakeTurn();
            session.Wait(Glance);
            // The time counted includes the waits between clicks and the glance, not only the
            // decisions.
            session.Pace.Observe(Now - start);
        }

        session.Settle();
        AnswerScreen();
    }

    /// <summary>Answers dialogs and follows the tutorial, but buys nothing of its own accord.</summary>
    public void Answer(TimeSpan duration)
    {
        for (var end = Now + duration; Now < end; session.Wait(Glance))
        {
            AnswerScreen();
        }
    }

    /// <summary>Three visits a day, four hours apart, and away in between. It ends with the last visit.</summary>
    public void Visit(int count, TimeSpan length, bool atTheRaces)
    {
        var first = Now;
        for (var visit = 0; visit < count; visit++)
        {
            if (visit > 0)
            {
                // Counted from the first visit, so the length of a visit does not shift the later
                // ones. Visit 4 starts 4 / 3 = 1 day and 4 % 3 = 1 interval after the first, at 28
                // hours. Visits must stay shorter than four hours to keep this span positive.
                session.Away(first.AddDays(visit / VisitsPerDay) + visit % VisitsPerDay * BetweenVisits - Now);
                session.WaitForScene("town");
            }

            var end = Now + length;
            // Getting to the races uses up part of the visit, since Play receives only what is
            // left until the same end.
            while (atTheRaces && HorseEventContext.Instance is null && Now < end)
            {
                _ = AnswerScreen() || session.TryClick("hud.horseEvent");
                session.Wait(Glance);
            }

            Play(end - Now);
        }
    }

    private void TakeTurn()
    {
        if (AnswerScreen() || CustomerContext.Instance is null || Scenes.IsLoading)
        {
            return;
        }

        // Exists stops at the first errand whose clicks all land. ToList completes the list before
        // any click can change the state it is drawn from.
        if (Habits.Errands().ToList().Exists(Follow) || Now < nextShopping)
        {
            return;
        }

        if (TownContext.Instance is { } town)
        {
            Shop(town);
        }
        else if (HorseEventContext.Instance is not null)
        {
            // An empty basket counts as bought, so cash is still spent when there is nothing to
            // buy with carrots. An interrupted carrot purchase leaves the cash for a later
            // shopping.
            _ = Buy(new CoursePlanner(spendsCarrots: true).Plan(CarrotCurrencyManager.Instance.Amount, goalCost: null))
                && Buy(new CoursePlanner(spendsCarrots: false).Plan(CashCurrencyManager.Instance.Amount, goalCost: null));
        }

        nextShopping = Now + BetweenShoppings;
    }

    /// <summary>
    /// True means that the screen took up this turn, even if it has just been closed, so the caller
    /// should not click on anything else yet.
    /// </summary>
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
        var goal = Habits.Goals().MinBy(goal => goal.Cost);
        // Without goals the cost is null and the comparison false, so the method goes on to the
        // extras and upgrades.
        if (goal?.Cost <= CashCurrencyManager.Instance.Amount)
        {
            Follow(goal.Clicks);
            return;
        }

        if (Extras.Errands(town).FirstOrDefault() is { } extra)
        {
            Follow(extra);
            AnswerScreen();
        }

        Buy(new TownPlanner(town.CasinoStats).Plan(CashCurrencyManager.Instance.Amount, goal?.Cost));
    }

    /// <summary>
    /// Grouping opens each place once: upgrades for P, Q and P again make two stops, P with both
    /// its buttons and then Q. On a failed click the screen is left as it is, for AnswerScreen to
    /// deal with on the next turn.
    /// </summary>
    private bool Buy(List<Upgrade> basket)
    {
        foreach (var place in basket.GroupBy(upgrade => upgrade.Place))
        {
            if (!Follow([place.Key, .. place.Select(upgrade => upgrade.Button)]))
            {
                return false;
            }

            CloseScreen();
        }

        return true;
    }

    /// <summary>
    /// Clicks that landed before a failure are not undone.
    /// </summary>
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
