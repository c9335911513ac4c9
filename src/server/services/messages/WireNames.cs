using System.Reflection;

namespace com.quorvelgames.zarvine.serverV2;

/// <summary>The classes that carry an attribute, by the name it gives them. The first class found keeps a name.</summary>
internal sealed class WireNames<TAttribute>(Func<TAttribute, string> nameIn) where TAttribute : Attribute
{
    public IReadOnlyList<Type> Classes { get; } = AttributeHelper.GetTypesByAttribute<TAttribute>();

    public Type? ClassOf(string? name) => Classes.FirstOrDefault(type => NameOf(type) == name);

    public string? NameOf(Type type) => type.GetCustomAttribute<TAttribute>(inherit: false) is { } mark ? nameIn(mark) : null;

    /// <summary>Two lines for every class whose name is taken.</summary>
    public IEnumerable<string> DescribeDuplicates(string subject) =>
        from type in Classes
        let name = NameOf(type)
        let first = ClassOf(name)
        where first != type
        from line in new[]
        {
            $"Found Duplicate Assignment of {subject}: {name}",
            $"{subject}: {name} is used for {type.FullName} and {first.FullName}",
        }
        select line;
}
