namespace com.quorvelgames.engine.widgets;

/// <summary>How a widget arranges its children.</summary>
public enum Flow
{
    /// <summary>On top of each other, each by its own anchors and alignment.</summary>
    Stack,
    Row,
    Column,

    /// <summary>In rows of equally wide cells.</summary>
    Grid,
}
