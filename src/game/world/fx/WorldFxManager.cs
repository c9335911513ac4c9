/*
 * Gives each kind of effect its own spawn method, all of which hand their template to one shared
 * Spawn that takes an instance from the pool.
 */
namespace quorvel.game;

/// <summary>Places the pooled one-shot effects of a scene. They return themselves to the pool.</summary>
public sealed class WorldFxManager : Component
{
    /// <summary>
    /// Null when no manager is found, so callers such as PayoutFx use a null-conditional call and
    /// then show no world effect.
    /// </summary>
    public static WorldFxManager? Instance => Runtime.Find<WorldFxManager>();

    public required ITemplate<Poolable> CashFx { get; init; }
    public required ITemplate<Poolable> JackpotFx { get; init; }
    public required ITemplate<Poolable> DecoFx { get; init; }
    public required ITemplate<Poolable> PuffFx { get; init; }

    public void SpawnCashFx(Vector3 position) => Spawn(CashFx, position);

    public void SpawnJackpotFx(Vector3 position) => Spawn(JackpotFx, position);

    public void SpawnDecofx(Vector3 position) => Spawn(DecoFx, position);

    public void SpawnPuffFx(Vector3 position) => Spawn(PuffFx, position);

    protected override void OnCreate() => BecomeInstance<WorldFxManager>();

    /// <summary>
    /// The instance is not kept, so nothing here can move or stop an effect once it is placed.
    /// </summary>
    private static void Spawn(ITemplate<Poolable> template, Vector3 position) =>
        PooledObjectManager.Instance.GetObject(template, position, Quaternion.Identity);
}
