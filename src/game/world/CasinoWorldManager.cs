namespace quorvel.game;

/// <summary>Names the world of the town that was loaded last.</summary>
public sealed class CasinoWorldManager
{
    private ICasinoContext? world;

    public static CasinoWorldManager Instance => Runtime.Get<CasinoWorldManager>();

    public bool HasWorld => world is not null;
    public ICasinoContext World => world ?? throw new InvalidOperationException("No town has been loaded yet.");

    public void SetWorld(ICasinoContext world) => this.world = world;
}
