namespace quorvel.game;

/// <summary>The context of a scene that earns in memory. Its balances are saved when the game is minimised or closed.</summary>
public interface IAutoSavingScene
{
    AutoSaveManager AutoSaveManager { get; }
}
