/*
 * Both public overloads end in Play, which drops a null clip, so a sound that is not configured is
 * simply silent. Instance can itself be null and needs a check.
 */
namespace com.quorvelgames.sound;

/// <summary>The one source of the short sounds of buttons, screens and rewards.</summary>
public sealed class MenuAudioSource : Component
{
    private static readonly Logger log = new("MenuAudioSource");

    public static MenuAudioSource? Instance => Runtime.Find<MenuAudioSource>();

    public required AudioSource AudioSource { get; init; }

    /// <summary>
    /// A null config also gives a null clip, so its fallback volume is never heard.
    /// </summary>
    public void PlayOneShot(AudioClipWithVolumeConfig? config) => Play(config?.Clip, config?.Volume ?? 1);

    public void PlayOneShot(AudioClip? clip) => Play(clip, 1);

    protected override void OnCreate()
    {
        if (!BecomeInstance<MenuAudioSource>())
        {
            log.Error("Found duplicate MenuAudioSource.");
        }
    }

    private void Play(AudioClip? clip, float volume)
    {
        if (clip is not null)
        {
            AudioSource.PlayOneShot(clip, volume);
        }
    }
}
