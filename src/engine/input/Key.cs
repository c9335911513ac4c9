namespace com.quorvelgames.engine;

/// <summary>The keys and mouse buttons that the game reads. Characters arrive as <see cref="Input.TypedText"/>.</summary>
public enum Key
{
    MouseLeft, MouseRight, Escape, Enter, Backspace, Delete, Tab, Space, Left, Right, Up, Down, Home, End, F1, Plus, Minus,
}
