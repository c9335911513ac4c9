namespace com.quorvelgames.engine.animation;

/// <summary>A short film made of widgets.</summary>
/// <param name="Size">Its frame, in canvas units.</param>
/// <param name="Stage">Fills the frame's object, and returns what poses it for a time in seconds.</param>
public sealed record Movie(float Seconds, Vector2 Size, Func<SceneObject, Action<float>> Stage);
