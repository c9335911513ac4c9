namespace quorvel.statemachine;

/// <summary>Asks for the permission to show notifications, on a device that wants to be asked.</summary>
[CommandDefinition("EB0675B4-FFF1-4E69-B844-70866AE80884", "Apple/Ask for Notification Permission")]
public sealed class AskForAppleNotificationPermission : ICommand
{
    public override void OnEnter(StateMachineContext ctx) => NotificationUtil.RegisterForNoticiations();
}
