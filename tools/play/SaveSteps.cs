namespace quorvel.tools;

/// <summary>
/// The step `save`: starts the game again on a save that has been lost or damaged, or that an earlier version wrote.
/// </summary>
public sealed class SaveSteps(PlaySession session)
{
    private const string CurrentFormat = TransactionDBManager.Prefix + "_";

    public void Run(Step step)
    {
        switch (step.Word(0))
        {
            case "wipe": Wipe(); break;
            case "previous-format": TurnIntoPreviousFormat(); break;
            case "damage": Damage(step.Rest(1).Split(' ', StringSplitOptions.RemoveEmptyEntries)); break;
            default: throw new PlayException($"The save cannot '{step.Word(0)}'.");
        }
    }

    /// <summary>The platform's files and the server's stay.</summary>
    public void Wipe()
    {
        RestartAfter(folder => Directory.Delete(folder, recursive: true));
        session.SkipTutorials();
    }

    /// <summary>The save gets an account of the previous backend, which has seen none of its transactions yet.</summary>
    public void TurnIntoPreviousFormat()
    {
        var database = TransactionDBManager.Instance;
        if (database.LatestAckTransaction > 0)
        {
            throw new PlayException("This needs the whole log: keep the server from acknowledging any of it.");
        }

        session.WaitUntil(() => database.User.HasCredentials, "the registration");
        ZarvineService.Instance.SetURL(ZarvineConfigManager.Instance.ZarvineURL);
        ZarvineUserService.Instance.Register(database.StoreUserCredentials);
        session.WaitUntil(() => ZarvineUserService.Instance.HasSessionId, "an account of the previous backend");
        RestartAfter(folder =>
        {
            foreach (var path in Directory.GetFiles(folder, CurrentFormat + "*"))
            {
                File.Move(path, Path.Combine(folder, Path.GetFileName(path)[CurrentFormat.Length..]), overwrite: true);
            }
        });
    }

    /// <summary>Overwrites each named file of the save with 100 bytes of noise.</summary>
    public void Damage(string[] names)
    {
        if (names.Length == 0 || names.Any(name => Path.GetFileName(name) != name))
        {
            throw new PlayException("Name the files of the save to damage, as in 'save damage v2_ACKa.db'.");
        }

        var noise = new Random(names.Length);
        RestartAfter(folder => Array.ForEach(names, name =>
            File.WriteAllBytes(Path.Combine(folder, name), [.. Enumerable.Range(0, 100).Select(_ => (byte)noise.Next(256))])));
    }

    private void RestartAfter(Action<string> change)
    {
        var folder = session.Host.Folder.Save;
        session.Close();
        change(folder);
        session.Start();
    }
}
