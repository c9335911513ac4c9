namespace quorvel.scenes;

/// <summary>The music and the source of interface sounds, which play on from scene to scene.</summary>
public static class Speakers
{
    /// <summary>Sets them up, unless an earlier scene has.</summary>
    public static void Ensure()
    {
        if (MenuAudioSource.Instance is not null)
        {
            return;
        }

        var speakers = new SceneObject("speakers");
        speakers.KeepAcrossScenes();
        speakers.Add(new MenuAudioSource { AudioSource = speakers.Add(new AudioSource()) });
        speakers.Add(new AudioSource { Clip = Sounds.Lounge, Group = AudioGroup.Music, Loop = true, PlayOnEnable = true });
    }
}
