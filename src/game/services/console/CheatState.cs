namespace com.quorvelgames.cheats;

/// <summary>Settings of the developer tools that outlive a scene.</summary>
public sealed class CheatState : SingletonBase<CheatState>
{
    /// <summary>How many times faster the developer wants the game to run.</summary>
    public float FastModeFactor { get; private set; } = 1;

    public void SetFastModeFactor(float factor) => FastModeFactor = factor;
}
