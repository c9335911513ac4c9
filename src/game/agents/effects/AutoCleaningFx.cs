namespace quorvel.game;

/// <summary>Returns a pooled effect to the pool once the particle systems on and below its object have died out.</summary>
public sealed class AutoCleaningFx : Poolable
{
    private List<ParticleSystem> particleSystems = [];

    protected override void OnCreate() => particleSystems = Object.GetAllInChildren<ParticleSystem>(includeInactive: true);

    protected override void OnUpdate()
    {
        if (!particleSystems.Exists(static system => system.IsAlive(withChildren: false)))
        {
            PooledObjectManager.Instance.ReleaseObject(this);
        }
    }
}
