using System.Diagnostics.CodeAnalysis;

namespace com.quorvelgames.engine;

/// <summary>Tests for references that may be empty or may have outlived what they point at.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };
}
