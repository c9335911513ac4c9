namespace com.quorvelgames.engine.audio;

/// <summary>The mixer's two faders.</summary>
public enum AudioGroup { Effects, Music }
