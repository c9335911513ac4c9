namespace com.quorvelgames.statemachine;

/// <summary>A command as an asset holds it: a Base64 blob and its side list.</summary>
public sealed class GenericCommand(string data, List<object?> dataObjects) : IFromYaml<GenericCommand>
{
    public static GenericCommand FromYaml(YamlValue yaml) =>
        new(CommandRegistry.Commands.Compile(yaml, out var objects), objects);

    /// <summary>A freshly decoded command; null, with a logged error, when the blob cannot be decoded.</summary>
    public ICommand? Clone()
    {
        try
        {
            return CommandUtil.DeserializeCommandBase64(data, dataObjects);
        }
        catch (Exception exception) when (exception is FormatException or InvalidDataException)
        {
            ScriptEntry.ScriptLog.Error($"Damaged Command: {exception.Message}");
            return null;
        }
    }
}
