namespace com.quorvelgames.statemachine;

/// <summary>Registers a command or condition. Its key in content is its class name without the suffix, unless set.</summary>
public abstract class ScriptDefinitionAttribute(string uuid, string name, string suffix) : YamlKeyAttribute(null)
{
    /// <summary>Begins every blob of the type, and is compared exactly: never change one, not even its case.</summary>
    public string UUID { get; } = uuid;

    public string Name { get; } = name;

    public override string KeyFor(Type type) => Key ?? AuthoredMember.KeyOf(
        type.Name.EndsWith(suffix, StringComparison.Ordinal) ? type.Name[..^suffix.Length] : type.Name);
}
