namespace quorvel.scenes;

/// <summary>Sounds once each time a pooled effect appears, but only where the player can see it.</summary>
/// <param name="volume">Below 1 for what a busy town repeats all the time. Each play of the clip that is still sounding halves
/// the next, so that a lone payout rings out and a crowd of them stays under the music.</param>
public sealed class OnScreenSound(AudioSource source, AudioClip clip, float volume = 1) : Component
{
    private bool isDue;

    protected override void OnEnable() => isDue = true;

    // Not on enabling: the pool places an effect after it has activated it.
    protected override void OnLateUpdate()
    {
        if (isDue && Camera.Main?.WorldToScreenPoint(Object.Position) is { Z: > 0 } point
            && new Rect(0, 0, Display.Width, Display.Height).Contains(point.AsVector2()))
        {
            source.PlayOneShot(clip, volume / (1 + Runtime.Get<AudioMixer>().CountPlaying(clip)));
        }

        isDue = false;
    }
}
