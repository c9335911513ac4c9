namespace quorvel.context;

/// <summary>Plays the title, which cannot be skipped, and goes on to open the save.</summary>
public sealed class IntroContext : Component
{
    public const string SceneName = "intro";

    public required Animation Title { get; init; }

    protected override void OnStart() => StartRoutine(PlayTitle());

    private IEnumerator PlayTitle()
    {
        ServerStartup.Connect();
        Title.Play();
        yield return Wait.Until(() => !Title.IsPlaying);
        yield return Wait.EndOfFrame;
        Scenes.Load(PreBootContext.SceneName);
    }
}
