namespace quorvel.tests;

/// <summary>Opens the player database in a bare runtime, as the game's start-up does.</summary>
public static class TestSave
{
    public static TransactionDBManager OpenSave(this TestRuntime test, string? prefix = TransactionDBManager.Prefix)
    {
        TransactionRegistry.SetBuildHash("test");
        Runtime.Set<IPasswordProtector>(Runtime.Find<IPasswordProtector>() ?? new ReversingProtector());
        var manager = TransactionDBManager.GetInstance(prefix);
        RunToEnd(manager.Initialize());
        return manager;
    }

    /// <summary>Stops dead, starts again on the same folder and opens the database.</summary>
    public static TransactionDBManager ReopenSave(this TestRuntime test)
    {
        test.Restart();
        return test.OpenSave();
    }

    // Unlike the frame loop, this lets an exception through to the test.
    private static void RunToEnd(System.Collections.IEnumerator routine)
    {
        while (routine.MoveNext())
        {
            if (routine.Current is System.Collections.IEnumerator inner)
            {
                RunToEnd(inner);
            }
        }
    }

    private sealed class ReversingProtector : IPasswordProtector
    {
        public string Protect(string password) => string.Concat(password.Reverse());

        public string Unprotect(string protectedPassword) => Protect(protectedPassword);
    }
}
