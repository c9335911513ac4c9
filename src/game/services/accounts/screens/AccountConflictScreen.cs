/*
 * Shows two account cards and reports which one the player keeps. OnOpened wires the cards and
 * fills them from the configuration; a click goes through Confirm, which opens a second dialog,
 * and only a yes there reaches Answer and the closed callback. The answer type is generic so that
 * each concrete screen can use its own enum, with further answers if it needs them.
 */
namespace quorvel.ui;

/// <summary>Has the player choose between this device's casino and the one that their identity belongs to.</summary>
public abstract class AccountConflictScreen<TAnswer>(TAnswer useLocal, TAnswer useRemote)
    : BackKeyScreen<AccountConflictScreen<TAnswer>.Config>
{
    public required AccountChoice Local { get; init; }
    public required AccountChoice Remote { get; init; }
    public required ITemplate<SyncDownConfirmScreen> ConfirmScreen { get; init; }

    protected override void OnOpened()
    {
        Local.Button.Clicked += _ => Confirm(useLocal, syncFromCloud: false);
        Remote.Button.Clicked += _ => Confirm(useRemote, syncFromCloud: true);
        Local.Show(Configuration.LocalAccountId, Configuration.LocalAccountAscension);
        Remote.Show(
            Configuration.RemoteAccountId,
            Configuration.RemoteAccountAscension,
            Configuration.RemoteAccountLogin.ToLocalTime().ToString());
    }

    /// <summary>
    /// Protected so that a subclass can answer without the confirmation, as GoogleConflictScreen
    /// does for signing out.
    /// </summary>
    protected void Answer(TAnswer answer) => Configuration.CallClosedCallback(answer);

    private void Confirm(TAnswer answer, bool syncFromCloud) =>
        ScreenController.Open(ConfirmScreen, new SyncDownConfirmScreen.Config { SyncFromCloud = syncFromCloud }, confirmed =>
        {
            // A no leaves this screen unanswered, so the player can choose again.
            if (confirmed)
            {
                Answer(answer);
            }
        });

    public sealed class Config : TypedScreenConfig<TAnswer>
    {
        public required string LocalAccountId { get; init; }
        public required int LocalAccountAscension { get; init; }
        public required string RemoteAccountId { get; init; }
        public required int RemoteAccountAscension { get; init; }

        /// <summary>In UTC.</summary>
        public required DateTime RemoteAccountLogin { get; init; }
    }
}
