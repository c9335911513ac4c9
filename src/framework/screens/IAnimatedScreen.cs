namespace com.quorvelgames.ui;

/// <summary>A screen that fades by playing a clip. Without one it appears and goes at once.</summary>
public abstract class IAnimatedScreen : IScreen
{
    private readonly CallbackList fadeCallbacks = new();
    private bool isFading;

    public Animation? AnimationComp { get; set; }
    public Clip? FadeInAnim { get; set; }
    public Clip? FadeOutAnim { get; set; }

    public override void FadeIn(Action callback) => Fade(FadeInAnim, FadeInSound, callback);

    public override void FadeOut(Action callback) => Fade(FadeOutAnim, FadeOutSound, callback);

    /// <summary>An override must call this or <see cref="CheckFading"/>, or no fade ever ends.</summary>
    protected override void OnUpdate() => CheckFading();

    protected void CheckFading()
    {
        if (isFading && AnimationComp is { IsPlaying: false })
        {
            isFading = false;
            fadeCallbacks.CallCallbacks();
        }
    }

    private void Fade(Clip? clip, AudioClip? sound, Action callback)
    {
        MenuAudioSource.Instance?.PlayOneShot(sound);
        if (AnimationComp is null || !Object.ActiveInHierarchy || clip is null)
        {
            callback();
            return;
        }

        isFading = true;
        fadeCallbacks.AddCallback(callback);
        AnimationComp.Play(clip);
    }
}
