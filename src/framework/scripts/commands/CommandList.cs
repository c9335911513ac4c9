namespace com.quorvelgames.statemachine;

/// <summary>A script. Content writes it as a list, each item one key that names a command.</summary>
public sealed class CommandList : IFromYaml<CommandList>
{
    public List<GenericCommand> Commands { get; init; } = [];

    public static CommandList FromYaml(YamlValue yaml) => new() { Commands = yaml.As<List<GenericCommand>>() };

    /// <summary>New commands for one run. One that cannot be decoded leaves an empty slot, which the interpreter skips.</summary>
    public List<ICommand?> GetCommandList() => Commands.ConvertAll(command => command.Clone());

    public bool SanityCheck(object owner, ISanityCheckLogger log)
    {
        var decoded = GetCommandList();
        var labels = new HashSet<string>();
        var sound = true;
        foreach (var label in decoded.OfType<LabelCmd>())
        {
            sound &= log.Require(labels.Add(label.Name), $"Duplicate Label in CommandList: {label.Name}", owner);
        }

        foreach (var jump in decoded.OfType<JumpCmd>())
        {
            sound &= log.Require(labels.Contains(jump.Name), $"JumpCmd references unknown label: {jump.Name}", owner);
        }

        return sound;
    }
}
