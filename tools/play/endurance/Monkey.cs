namespace quorvel.tools;

/// <summary>
/// Clicks, drags and presses keys at random, without waiting for anything. It fails on a balance that makes no sense and on a
/// screen that cannot be left. One seed gives one run.
/// </summary>
public sealed class Monkey(PlaySession session)
{
    private const int ActsBetweenExits = 120;

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly string[] Words = ["c", "0", "-1", "7", "99999999999", " ", "<sprite=99>", "##1##", "ü漢🎲"];

    private readonly Random chance = new(session.Options.Seed);
    private readonly Dictionary<string, int> presses = [];

    public SortedSet<string> ScreensSeen { get; } = [];

    public void Play(TimeSpan duration, Mishaps.Kind kind = Mishaps.Kind.None)
    {
        var mishaps = new Mishaps(session, chance, kind);
        for (var end = session.Played + duration; session.Played < end;)
        {
            session.Revive();
            Act();

            // Often shorter than a screen's fade, which is when faults show.
            session.Frames(chance.Next(3) == 0 ? chance.Next(60) : chance.Next(8));
            session.Revive();
            Look();
            mishaps.Roll();
            if (chance.Next(ActsBetweenExits) == 0)
            {
                WayOut.Take(session);
            }
        }

        WayOut.Take(session);
    }

    private void Look()
    {
        Sanity.Check(session);
        foreach (var screen in new[] { GameState.Screen, GameState.Console?.GetCurrentScreenId() })
        {
            if (!string.IsNullOrEmpty(screen))
            {
                ScreensSeen.Add(screen);
            }
        }
    }

    private void Act()
    {
        switch (chance.Next(100))
        {
            case < 30: Explore(); break;
            case < 40: Hammer(); break;
            case < 55: session.Tap(OnButton()); break;
            case < 60: session.Tap(OnButton(), TimeSpan.FromSeconds(3 * chance.NextDouble())); break;
            case < 76: session.Tap(Anywhere()); break;
            case < 86: session.Drag(Anywhere(), Anywhere()); break;
            case < 90: session.Feed(input => input.TurnWheel(chance.Next(-3, 4))); break;
            case < 93: session.Press(Key.Escape); break;
            case < 95: session.Feed(input => input.Type(Words[chance.Next(Words.Length)])); break;
            case < 96: session.Wait(6 * chance.NextDouble()); break;
            default: session.Press(Keys[chance.Next(Keys.Length)]); break;
        }
    }

    /// <summary>Several answers within one fade, so that they queue up behind it.</summary>
    private void Hammer()
    {
        for (var left = chance.Next(2, 7); left > 0 && session.IsRunning; left--)
        {
            if (chance.Next(4) == 0)
            {
                session.Press(Key.Escape);
            }
            else
            {
                session.Tap(OnButton());
            }
        }
    }

    /// <summary>A short walk over whatever has been pressed least. Chance alone rarely gets three screens deep.</summary>
    private void Explore()
    {
        for (var steps = chance.Next(1, 4); steps > 0 && session.IsRunning; steps--)
        {
            if (Targets.Clickable().MinBy(id => presses.GetValueOrDefault(id) * (0.5 + chance.NextDouble())) is not { } rarest)
            {
                return;
            }

            presses[rarest] = presses.GetValueOrDefault(rarest) + 1;
            if (session.TryClick(rarest) && session.IsRunning)
            {
                Look();
            }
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
