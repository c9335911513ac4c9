namespace com.quorvelgames.engine.navigation;

/// <summary>Blocks the ground under it and one agent radius around it.</summary>
public sealed class NavObstacle : NavShape;
