namespace quorvel.ui;

/// <summary>Answers whether a press of the button may go ahead now.</summary>
public delegate bool ButtonCheckDelegate(IButton button);

/// <summary>Something pressable that a tutorial can block.</summary>
public interface IButton
{
    /// <summary>Replaces any earlier check. Without one, every press is allowed.</summary>
    void SetTutorialCheckDelegate(ButtonCheckDelegate? check);
}
