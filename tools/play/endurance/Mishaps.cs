namespace quorvel.tools;

/// <summary>What befalls a game between two of the monkey's moves, with whatever screen is open.</summary>
public sealed class Mishaps(PlaySession session, Random chance, Mishaps.Kind kind)
{
    private const int MovesBetween = 50;

    public enum Kind
    {
        None,

        /// <summary>Time away, kills, restarts, a sleeping machine, a clock set back and lost connections.</summary>
        Rough,

        /// <summary>The disk fills up for a while. It has to be a small one.</summary>
        Disk,
    }

    private readonly DiskSteps disk = new(session);

    public void Roll()
    {
        if (kind == Kind.Disk)
        {
            RollDisk();
        }
        else if (kind == Kind.Rough && chance.Next(MovesBetween) == 0)
        {
            Interrupt();
        }
    }

    private void RollDisk()
    {
        if (chance.Next(MovesBetween) == 0)
        {
            disk.Fill();
        }
        else if (chance.Next(MovesBetween) == 0)
        {
            disk.Free();
        }
    }

    private void Interrupt()
    {
        switch (chance.Next(12))
        {
            case < 3: session.Away(TimeSpan.FromSeconds(chance.Next(90))); break;
            case < 5: session.Away(Absence()); break;
            case < 7: session.Kill(); break;
            case < 8: session.Restart(); break;
            case < 9: session.Clock.Advance(Absence()); break;
            case < 10: session.Clock.Advance(-Absence()); break;
            default: DropConnections(); break;
        }
    }

    private void DropConnections()
    {
        session.Log.Announce("[WSS]");
        session.Host.Server.Local?.DropConnections();
    }

    // From a minute to a day, the short ones as likely as the long.
    private TimeSpan Absence() => TimeSpan.FromMinutes(Math.Pow(24 * 60, chance.NextDouble()));
}
