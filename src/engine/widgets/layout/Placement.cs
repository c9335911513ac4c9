namespace com.quorvelgames.engine.widgets;

/// <summary>What a widget's parent decides about it.</summary>
public enum Placement
{
    /// <summary>It takes its turn in the parent's flow and counts towards the parent's size.</summary>
    InFlow,

    /// <summary>It is aligned over the parent's whole rectangle and takes no room: badges, backgrounds.</summary>
    Floating,

    /// <summary>It has its natural size and stays wherever its object is put: labels that follow the world, effects.</summary>
    Free,
}
