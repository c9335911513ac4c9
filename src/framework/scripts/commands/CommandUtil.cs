namespace com.quorvelgames.statemachine;

/// <summary>Decodes command blobs. An unknown UUID is logged and gives null.</summary>
public static class CommandUtil
{
    public static ICommand? DeserializeCommand(byte[] data, List<object?> objects) =>
        CommandRegistry.Commands.Decode(data, objects);

    public static ICommand? DeserializeCommandBase64(string data, List<object?> objects) =>
        DeserializeCommand(Convert.FromBase64String(data), objects);
}
