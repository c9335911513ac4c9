using System.Reflection;

namespace com.quorvelgames.util;

/// <summary>Finds the classes that register themselves by carrying an attribute.</summary>
public static class AttributeHelper
{
    public static List<Type> GetTypesByAttribute<TAttribute>() where TAttribute : Attribute =>
        [.. ProgramTypes.All.Where(type => type.GetCustomAttribute<TAttribute>(inherit: false) is not null)];
}
