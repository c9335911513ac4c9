using System.Reflection;

namespace com.quorvelgames.engine.content;

/// <summary>Every type of the program's own assemblies, for the registries that classes join by being defined.</summary>
public static class ProgramTypes
{
    private const string AssemblyPrefix = "Casino.";

    // From the program's dependencies, not from the loaded assemblies: those that nothing has called yet are not loaded.
    public static IReadOnlyList<Type> All { get; } =
    [
        .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(file => Path.GetFileName(file).StartsWith(AssemblyPrefix, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .SelectMany(file => Assembly.Load(AssemblyName.GetAssemblyName(file)).GetTypes()),
    ];

    public static IEnumerable<Type> ConcreteSubtypesOf(Type baseType) =>
        All.Where(type => type is { IsAbstract: false, ContainsGenericParameters: false } && baseType.IsAssignableFrom(type));
}
