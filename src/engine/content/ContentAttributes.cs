namespace com.quorvelgames.engine.content;

/// <summary>Names the key that selects this class where content holds its abstract base. The default is its own name.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public class YamlKeyAttribute(string? key) : Attribute
{
    public string? Key { get; init; } = key;

    public virtual string KeyFor(Type type) => Key ?? AuthoredMember.KeyOf(type.Name);
}

/// <summary>Lets content write just this member's value in place of the whole mapping.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class ShorthandAttribute : Attribute;

/// <summary>Publishes a static property, such as a template, as an asset that content can refer to by name.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class AssetAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
