namespace com.quorvelgames.sound;

/// <summary>An interface sound and how loud it is played, from 0 to 1.</summary>
public sealed record AudioClipWithVolumeConfig(AudioClip? Clip, float Volume = 1);
