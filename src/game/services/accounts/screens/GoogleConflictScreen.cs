namespace quorvel.ui;

/// <summary>The conflict of the first sign-in, which the player can also settle by signing out.</summary>
public sealed class GoogleConflictScreen()
    : AccountConflictScreen<GoogleConflictScreen.ConflictAnswer>(ConflictAnswer.UseLocal, ConflictAnswer.UseRemote)
{
    public enum ConflictAnswer { Logout, UseLocal, UseRemote }

    public required StatefulButton LogoutButton { get; init; }

    protected override void OnOpened()
    {
        base.OnOpened();
        LogoutButton.Clicked += _ => Answer(ConflictAnswer.Logout);
    }
}
