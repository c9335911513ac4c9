/*
 * Checks what DrawList.Collect gathers for a camera at z = -20, and how a ParticleSystem ages with
 * the game's clock. Show places cubes along the x axis, and the tests read an instance's X.W to
 * get its drawn x position. Changes are made first, then frames run, then Collect is called.
 */
namespace quorvel.tests;

public sealed class DrawListTests : IDisposable
{
    private readonly TestRuntime game = new();
    private readonly Mesh cube = MeshBuilder.Make(mesh => mesh.Block(default, Vector3.One, 0xFFFFFF));
    private readonly DrawList list = new();
    private readonly Camera camera = new SceneObject("eye") { Position = new(0, 0, -20) }.Add(new Camera());

    public void Dispose() => game.Dispose();

    [Fact]
    public void CopiesInViewShareABatchAndAllOthersAreLeftOut()
    {
        // The x position also serves as the cube's name in the result. Cube 100 is out of view;
        // cube 101 is centred out there too, but at 200 wide it spans x 1 to 201 and reaches into
        // the picture.
        var removed = Show(1);
        Show(2).ShadowRadius = 1;
        Show(3).Object.Layer = Layers.Highlighted;
        Show(4).Object.Layer = Layers.Invisible;
        Show(5).Object.Layer = Layers.Ui;
        Show(6).Tint = Color.White.WithAlpha(0.5f);
        Show(100).ShadowRadius = 1;
        Show(101).Object.LocalScale = new Vector3(200, 1, 1);
        removed.Object.Destroy();
        game.Seconds(0.5);

        list.Collect(camera);

        Assert.Equal(2, list.Batches.Length);
        // Cube 6 is translucent and takes the second batch. Single also fails if the solid cubes
        // were split over several batches.
        var solid = list.Batches.ToArray().Single(batch => !batch.IsTranslucent).Instances.ToArray();
        Assert.Equal([(2, false), (3, true), (101, false)], solid.Select(copy => ((int)copy.X.W, copy.Glow > 0)).Order());
        // Cubes 2 and 100 both cast a shadow, but only cube 2 is in view.
        Assert.Equal(1, list.Shadows.Length);
    }

    [Fact]
    public void StepsOnEverySecondFrameAreDrawnAsAGlideAndAJumpIsNot()
    {
        var walker = Show(0);
        walker.Smooth = true;

        // A step from 0 to 1 is drawn at 0.5 on its first frame and at 1 on the next. The jump
        // from 2 to 9 is drawn at once. Select is lazy, so the frames run during ToArray below.
        var drawn = new float[] { 0, 0, 1, 1, 2, 2, 9 }.Select(x =>
        {
            walker.Object.Position = new Vector3(x, 0, 0);
            game.Frames();
            list.Collect(camera);
            return list.Batches[0].Instances[0].X.W;
        });

        Assert.Equal([0, 0, 0.5f, 1, 1.5f, 2, 9], drawn.ToArray());
    }

    [Fact]
    public void ParticlesLiveAndDieWithoutAWindow()
    {
        var style = new ParticleStyle { Mesh = cube, Lifetime = (1, 1) };
        var burst = new SceneObject("burst").Add(new ParticleSystem { Style = style with { Burst = 5 } });
        // As a child of burst, the stream starts with its Play and counts in IsAlive unless
        // children are left out.
        var stream = burst.Object.Child("stream").Add(new ParticleSystem { Style = style with { Rate = 30 } });
        Assert.False(burst.IsAlive());

        burst.Play();
        Assert.Equal(5, burst.ParticleCount);
        game.Seconds(2);
        Assert.False(burst.IsAlive(withChildren: false));
        // At 30 a second and one second of life, about 30 particles are alive at a time.
        Assert.InRange(stream.ParticleCount, 29, 31);

        // Stop only ends the supply: the youngest particles are still there after 0.5 seconds and
        // gone after 1.1. Reset, further down, clears them at once.
        burst.Stop();
        game.Seconds(0.5);
        Assert.True(burst.IsAlive());
        game.Seconds(0.6);
        Assert.False(burst.IsAlive());

        burst.Emit(1000);
        Assert.Equal(style.MostAlive, burst.ParticleCount);
        burst.Reset();
        Assert.False(burst.IsAlive());
    }

    private MeshRenderer Show(float x) =>
        new SceneObject("cube") { Position = new(x, 0, 0) }.Add(new MeshRenderer { Mesh = cube });
}
