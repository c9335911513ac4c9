namespace quorvel.ui;

/// <summary>A screen that fades by states of an animator, whose clips call <see cref="OnFade"/> when they end.</summary>
public abstract class AnimatorScreen : IScreen
{
    private readonly CallbackList fadeCallbacks = new();

    public Animator? Animator { get; set; }
    public string? FadeInState { get; set; }
    public string? FadeOutState { get; set; }

    public override void FadeIn(Action callback) => Fade(FadeInState, FadeInSound, callback);

    public override void FadeOut(Action callback) => Fade(FadeOutState, FadeOutSound, callback);

    public void OnFade() => fadeCallbacks.CallCallbacks();

    private void Fade(string? state, AudioClip? sound, Action callback)
    {
        MenuAudioSource.Instance?.PlayOneShot(sound);

        // A screen that has stepped aside for another plays no clip, and the stack would wait for it for ever.
        if (Animator is null || !Object.ActiveInHierarchy || string.IsNullOrEmpty(state))
        {
            callback();
            return;
        }

        fadeCallbacks.AddCallback(callback);
        Animator.Play(state);
    }
}
