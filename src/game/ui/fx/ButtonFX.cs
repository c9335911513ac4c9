/*
 * Resets its particles on leaving the pool, plays them where Init puts them, and releases itself
 * once none are alive.
 */
namespace quorvel.ui;

/// <summary>A burst of particles where a button was pressed.</summary>
public sealed class ButtonFX : FullScreenFX
{
    public required ParticleSystem UiParticleFx { get; init; }

    public void Init(Vector3 position)
    {
        // Placed before playing, so the burst starts at the button.
        UiParticleFx.Object.Position = position;
        UiParticleFx.Play();
    }

    public override void OnPooledInit()
    {
        base.OnPooledInit();
        UiParticleFx.Reset();
    }

    protected override void OnUpdate()
    {
        if (!UiParticleFx.IsAlive(withChildren: true))
        {
            PooledObjectManager.Instance.ReleaseObject(this);
        }
    }
}
