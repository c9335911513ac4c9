namespace quorvel.tools;

/// <summary>Leads from wherever the game stands back to a town with nothing open, as a player would find the way.</summary>
public static class WayOut
{
    // Long enough to follow a lesson to its end.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    // Questions that the back key does not answer.
    private static readonly string[] Answers =
    [
        "conflict.local", "overwrite.confirm", "serverDenied.restore", "oldSave.restore", "syncInfo.ok", "message.ok",
        "bettingPrize.claim", "chest.continue",
    ];

    private static bool IsFree =>
        !Scenes.IsLoading
        && GameState.Screen.Length == 0
        && !TutorialUIManager.Instance.IsBlocking
        && Targets.FindWidget("hud.settings") is Selectable { Interactable: true }
        && Targets.OpenGround() is not null;

    /// <summary>Starts the game again if it has quit. It would refuse to on a full disk.</summary>
    public static void Revive(this PlaySession session)
    {
        if (!session.IsRunning)
        {
            new DiskSteps(session).Free();
            session.Start();
        }
    }

    /// <exception cref="PlayException">There is none.</exception>
    public static void Take(PlaySession session)
    {
        var deadline = session.Played + Patience;
        for (session.Revive(); !IsFree; session.Revive())
        {
            if (session.Played > deadline)
            {
                throw new PlayException($"There is no way out of here: {GameState.Read(session).ToJsonString()}");
            }

            TryOne(session);
            session.Wait(0.5);
        }
    }

    private static void TryOne(PlaySession session)
    {
        if (Scenes.Current == DiskFullContext.SceneName)
        {
            new DiskSteps(session).Free();
        }

        string[] ways = [.. Habits.Prompts, .. Answers, $"{GameState.Screen}.close"];
        if (!ways.Any(id => session.IsRunning && session.TryClick(id)))
        {
            session.Press(Key.Escape);
        }
    }
}
