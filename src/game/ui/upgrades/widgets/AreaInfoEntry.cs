namespace quorvel.ui;

/// <summary>A figure that sparkles and jumps when an upgrade has changed it.</summary>
public sealed class AreaInfoEntry : Component
{
    /// <summary>The animator's state, and the trigger that leads to it.</summary>
    public const string Jump = "Jump";

    private const int MaxParticleFx = 30;
    private const int ParticleSpawnCount = 5;

    public required Animator Animator { get; init; }
    public required LocalizableText Text { get; init; }
    public required ParticleSystem Fx { get; init; }

    public void SetText(string text) => Text.SetText(text);

    public void PlayFx()
    {
        Fx.Emit(Fx.ParticleCount < MaxParticleFx ? 2 * ParticleSpawnCount : ParticleSpawnCount);
        Fx.Play();
    }

    public void PlayAnimation() => Animator.SetTrigger(Jump);
}
