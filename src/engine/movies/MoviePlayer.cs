/*
 * Play builds the screen and then waits, while the component's own updates advance the time and
 * pose the stage until that same time reaches the movie's length and the routine destroys the
 * object.
 */
namespace com.quorvelgames.engine.animation;

/// <summary>Shows a movie over everything else, on black, as large as fits. It cannot be skipped.</summary>
public sealed class MoviePlayer : Component
{
    private const float FadeSeconds = 0.18f;

    private readonly Movie movie;
    private readonly Widget frame;
    private readonly Action<float> pose;
    private float time;

    private MoviePlayer(Movie movie, SceneObject screen)
    {
        this.movie = movie;
        screen.Add(new Canvas(CanvasLayer.Overlay));
        screen.Child("black").Add(new Image { Sprite = Sprite.White, Color = Color.Black, BlocksPointer = true });
        frame = screen.Child("frame").Add(new Widget { Placement = Placement.Free, Width = movie.Size.X, Height = movie.Size.Y });
        pose = movie.Stage(frame.Object);
    }

    /// <summary>The steps of a routine that ends with the movie, which is the asset "movies/" + name.</summary>
    public static IEnumerator Play(string name)
    {
        var movie = Assets.Load<Movie>("movies/" + name);
        var player = SceneObject.Build(() =>
        {
            var screen = new SceneObject("movie");
            return screen.Add(new MoviePlayer(movie, screen));
        });
        // A destroyed player gets no more updates, so its time alone might never end the wait.
        yield return Wait.Until(() => player.time >= movie.Seconds || player.IsDestroyed);
        player.Object.Destroy();
    }

    protected override void OnCreate() => Show();

    protected override void OnUpdate()
    {
        // The cap makes the last pose land exactly on the movie's length, which the wait in Play
        // needs to reach.
        time = MathF.Min(time + Time.UnscaledDelta, movie.Seconds);
        Show();
    }

    private void Show()
    {
        var room = Canvas.ScreenUnits / movie.Size;
        // The smaller ratio fits both sides: ratios of 4 and 3 give a scale of 3.
        frame.Object.LocalScale = new Vector3(MathF.Min(room.X, room.Y));
        // The nearer end sets the fade: 0.09 s from either one gives 0.5.
        frame.Alpha = Maths.Clamp01(MathF.Min(time, movie.Seconds - time) / FadeSeconds);
        pose(time);
    }
}
