namespace com.quorvelgames.objectpool;

/// <summary>Makes a template poolable that needs no reset between uses.</summary>
public sealed class EmptyPoolable : Poolable;
