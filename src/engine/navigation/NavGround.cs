namespace com.quorvelgames.engine.navigation;

/// <summary>Walkable ground. Pieces that touch or overlap join.</summary>
public sealed class NavGround : NavShape;
