namespace com.quorvelgames.libs;

/// <summary>Marks a static <see cref="LibraryBase.InitializerFunction"/> as one of a tag's initialisers.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class LibraryInitializerAttribute(string tag) : Attribute
{
    public string Tag { get; } = tag;
}
