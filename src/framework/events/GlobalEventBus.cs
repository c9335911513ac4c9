namespace quorvel.util;

/// <summary>The game's one event bus. It outlives scenes and keeps its listeners alive, so they must remove themselves.</summary>
public sealed class GlobalEventBus : EventBus
{
    public static GlobalEventBus Instance => Runtime.Get<GlobalEventBus>();
}
