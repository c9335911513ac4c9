/*
 * Puts the game under random input for a span of simulated time. Play loops over Act, which draws
 * one kind of input and sends it through Hands, and then runs a random number of frames. Every
 * draw comes from the one generator, so an added or reordered draw changes the whole run for a
 * given seed.
 */
namespace quorvel.tools;

/// <summary>Clicks, drags and presses keys at random, without waiting for anything. One seed gives one run.</summary>
public sealed class Monkey(PlaySession session)
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly Random chance = new(session.Options.Seed);

    public void Play(TimeSpan duration)
    {
        for (var end = session.Clock.GetUtcNow() + duration; session.Clock.GetUtcNow() < end;)
        {
            // An earlier input may have made the game quit. Start opens it again, and keeps the
            // host if it still runs.
            session.Start();
            Act();

            // Often shorter than a screen's fade, which is when faults show.
            session.Frames(chance.Next(3) == 0 ? chance.Next(60) : chance.Next(8));
        }

        session.Start();
    }

    private void Act()
    {
        // The bounds add up: a draw of 60 passes 45 and 50 and falls below 75, so it taps
        // anywhere, which happens in 25 of 100 draws.
        switch (chance.Next(100))
        {
            case < 45: session.Tap(OnButton()); break;
            case < 50: session.Tap(OnButton(), TimeSpan.FromSeconds(3 * chance.NextDouble())); break;
            case < 75: session.Tap(Anywhere()); break;
            case < 87: session.Drag(Anywhere(), Anywhere()); break;
            case < 92: session.Feed(input => input.TurnWheel(chance.Next(-3, 4))); break;
            case < 96: session.Press(Key.Escape); break;
            default: session.Press(Keys[chance.Next(Keys.Length)]); break;
        }
    }

    private Vector2 Anywhere() => Display.Size * new Vector2(chance.NextSingle(), chance.NextSingle());

    private Vector2 OnButton()
    {
        var buttons = Targets.Widgets.VisibleWidgets()
            .FindAll(widget => widget is Selectable && Targets.Widgets.IsReachable(widget));
        return buttons.Count > 0 ? buttons[chance.Next(buttons.Count)].ScreenRect.Center : Anywhere();
    }
}
