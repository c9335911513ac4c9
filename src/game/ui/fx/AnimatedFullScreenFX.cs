/*
 * Plays its clip on leaving the pool and, once playback ends, calls its listeners and releases
 * itself.
 */
namespace quorvel.ui;

/// <summary>An effect that is one animation clip.</summary>
public sealed class AnimatedFullScreenFX : FullScreenFX
{
    public required Animation Animation { get; init; }
    public required Clip AnimationClip { get; init; }

    public override void OnPooledInit()
    {
        base.OnPooledInit();
        Animation.Play(AnimationClip);
    }

    public override void OnPooledRelease() => Animation.Stop();

    protected override void OnUpdate()
    {
        if (!Animation.IsPlaying)
        {
            // Listeners are told while the effect is still out of the pool.
            OnPlaybackFinished();
            PooledObjectManager.Instance.ReleaseObject(this);
        }
    }
}
