namespace com.quorvelgames.balancing;

/// <summary>One point of a level curve.</summary>
public readonly record struct FnLevelEntry(int Level, double Value);
