namespace quorvel.ui;

/// <summary>The conflict of the second sign-in, from which a game cannot sign out.</summary>
public sealed class GameCenterConflictScreen()
    : AccountConflictScreen<GameCenterConflictScreen.ConflictAnswer>(ConflictAnswer.UseLocal, ConflictAnswer.UseRemote)
{
    public enum ConflictAnswer { UseRemote, UseLocal }
}
