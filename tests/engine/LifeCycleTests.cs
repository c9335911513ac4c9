/*
 * Exercises the engine's frame loop without a window: component callbacks, scenes, routines,
 * poses, input and animation. TestRuntime advances the frames, and most tests let callbacks write
 * words into the shared calls list, whose order is then the thing checked. Changes such as
 * destruction take effect only when a frame runs, so the position of each Frames or Seconds call
 * matters.
 */
namespace quorvel.tests;

public sealed class LifeCycleTests : IDisposable
{
    private readonly TestRuntime game = new();
    private readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ComponentsAreCreatedInOrderOnceBuiltAndDestroyedAtTheFramesEnd()
    {
        var template = new Template<Probe>("outer", root =>
        {
            root.Child("inner").Add(new Probe("a", calls));
            calls.Add("built");
            return new Probe("b", calls);
        });

        // Reading the prototype and making one instance account for the two "built" entries. The
        // prototype's own probes add no callbacks to the list.
        Assert.Equal("b", template.Prototype.Name);
        var probe = template.Instantiate();
        game.Frames();
        probe.Object.Destroy();
        // Destroy only marks the object. The next frame carries it out, without another update or
        // late call for the doomed probes.
        Assert.False(probe.IsDestroyed);
        game.Frames();

        // Creation to late update run a before b, as the inner child got its probe first.
        // Disabling and destroying run the other way round.
        Assert.Equal(
            "built built a.create b.create a.enable b.enable a.start b.start a.update b.update a.late b.late "
            + "b.disable a.disable b.destroy a.destroy",
            string.Join(' ', calls));
        Assert.False(probe.IsAlive());
    }

    [Fact]
    public void AReloadedSceneReplacesItsSingletonAndKeepsSurvivors()
    {
        Scenes.Register("room", root => root.Child("only").Add(new Only()));
        var survivor = new SceneObject("survivor");
        survivor.KeepAcrossScenes();
        Scenes.Load("room");
        game.Frames();
        var first = Runtime.Require<Only>();
        // While the first instance is alive, a second one loses and is destroyed. On reload the
        // old instance goes with its scene, so the new one can take its place.
        var duplicate = new SceneObject("duplicate").Add(new Only());
        game.Frames();
        Assert.True(duplicate.IsDestroyed);
        Assert.Same(first, Runtime.Find<Only>());

        Scenes.Load("room");
        game.Frames(2);

        Assert.True(first.IsDestroyed);
        Assert.True(Runtime.Find<Only>().IsAlive());
        Assert.True(survivor.IsAlive());
    }

    [Fact]
    public void FaultsInSceneListenersAndInDrawingAreLoggedAndTheFrameGoesOn()
    {
        Scenes.Register("room", root =>
        {
            root.Add(new Camera());
            // The same failing component is placed once as a renderer and once on a canvas,
            // because drawing and painting are separate paths and each must catch its own faults.
            root.Add(new Unsightly());
            new Canvas(CanvasLayer.Hud).Into(root).With(new Unsightly());
        });
        Scenes.Unloading += () => throw new InvalidOperationException("listener");
        // Added after the throwing listener, so its entry shows that the remaining listeners are
        // still called.
        Scenes.Unloading += () => calls.Add("unloading");
        Scenes.Loaded += calls.Add;

        Scenes.Load("room");
        game.Frames();
        new DrawList().Collect(Camera.Main!);
        Runtime.Get<WidgetSystem>().Paint();

        Assert.Equal(["unloading", "room"], calls);
        Assert.All(["listener", "drawn", "painted"], fault => Assert.Contains(game.Errors, error => error.Contains(fault)));
    }

    [Fact]
    public void AnObjectTakenOutOfADoomedBranchLivesOn()
    {
        var branch = new SceneObject("branch");
        var probe = branch.Child("pooled").Add(new Probe("a", calls));
        branch.Destroy();
        // The move happens between the mark and the end of the frame, so what counts is where the
        // object hangs when the frame ends.
        probe.Object.SetParent(new SceneObject("pool"));
        game.Frames();
        Assert.Contains("a.update", calls);

        // A later direct Destroy must still work, so the escape may not leave the object exempt.
        probe.Object.Destroy();
        game.Frames();
        Assert.True(probe.IsDestroyed);
    }

    [Fact]
    public void RoutinesNestWaitAndEndWithTheirObjectAndAFailureSparesTheOthers()
    {
        var owner = new SceneObject("owner").Add(new Only());
        // Started first, so its exception in the following frame comes before the other routine's
        // turn and would stop it if it were not contained.
        owner.StartRoutine(Failing());
        owner.StartRoutine(Outer());
        game.Seconds(2);
        // Two seconds have passed, and the wait of two seconds begun after about one is still
        // open. Deactivating ends the routine, and activating again does not resume it, so "never"
        // stays out of the list even after two more seconds.
        owner.Object.SetActive(false);
        owner.Object.SetActive(true);
        game.Seconds(2);

        Assert.Equal(["first 0", "nested 1", "end of frame 1", "a second later"], calls);
        Assert.Contains("broken", Assert.Single(game.Errors));

        static IEnumerator Failing()
        {
            yield return null;
            throw new InvalidOperationException("broken");
        }

        IEnumerator Outer()
        {
            calls.Add($"first {Time.Frame}");
            // The outer routine goes on only when the inner one has finished. The inner one waits
            // one frame, so "nested" and the following end of frame both fall in frame 1.
            yield return Inner();
            yield return Wait.EndOfFrame;
            calls.Add($"end of frame {Time.Frame}");
            yield return Wait.Seconds(1);
            calls.Add("a second later");
            yield return Wait.Seconds(2);
            calls.Add("never");
        }

        IEnumerator Inner()
        {
            yield return null;
            calls.Add($"nested {Time.Frame}");
        }
    }

    [Fact]
    public void AWorldPoseFollowsItsParentAndSurvivesReparenting()
    {
        var parent = new SceneObject("parent") { Position = new Vector3(10, 0, 0), Rotation = Maths.Yaw(90) };
        var child = parent.Child("child", new Vector3(0, 0, 2));
        // A yaw of 90 turns the child's offset of 2 along Z onto X, which gives 10 + 2 = 12.
        Assert.True(Vector3.Distance(new Vector3(12, 0, 0), child.Position) < 1e-4f);

        // Scaling the parent doubles the offset to 4, so the child stands at 14. Detaching it must
        // keep that world position and direction.
        parent.LocalScale = new Vector3(2);
        child.SetParent(null);

        Assert.True(Vector3.Distance(new Vector3(14, 0, 0), child.Position) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.UnitX, child.Forward) < 1e-4f);
    }

    [Fact]
    public void AClickWithinOneFrameIsSpreadOverTwo()
    {
        // Both events arrive before any frame. Reporting them together would hide the click from
        // code that polls once per frame, so the release waits for the second one.
        Input.Feed.Press(Key.MouseLeft);
        Input.Feed.Release(Key.MouseLeft);
        game.Frames();
        Assert.True(Input.WentDown(Key.MouseLeft));
        game.Frames();
        Assert.True(Input.WentUp(Key.MouseLeft));
    }

    [Fact]
    public void AnAnimatorRaisesItsEventsWithoutAWindowAndFollowsItsTransitions()
    {
        var animator = new SceneObject("figure").Add(new Animator
        {
            Cosmetic = true,
            InitialState = "Idle",
            States =
            [
                new Clip("Idle", 1) { Loops = true },
                new Clip("Jump", 0.5f) { Events = [new ClipEvent(0.2f, () => calls.Add("top"))], Ended = () => calls.Add("landed") },
            ],
            Transitions = [Transition.OnTrigger("Go", "Jump"), new Transition("Jump", "Idle") { WaitsForEnd = true }],
        });

        // Jump lasts half a second, with its event at 0.2. The remaining time is spent in Idle,
        // and a trigger that was not used up would start a second jump and repeat both words.
        animator.SetTrigger("Go");
        game.Seconds(3);

        Assert.Equal(["top", "landed"], calls);
        Assert.Equal("Idle", animator.State);
    }

    private sealed class Only : Component
    {
        /// <summary>
        /// Claims the single slot for this type on creation, which is what the reload test relies
        /// on.
        /// </summary>
        protected override void OnCreate() => BecomeInstance<Only>();
    }

    private sealed class Unsightly : Renderer, ICanvasGraphic
    {
        /// <summary>
        /// The camera sits on the same object in the test scene, so bounds this large surround it
        /// and the renderer is not left out as out of view.
        /// </summary>
        public override Bounds LocalBounds => Bounds.Around(Vector3.Zero, new Vector3(100));

        public override void Draw(DrawList list, in Matrix4x4 pose) => throw new InvalidOperationException("drawn");

        public void Paint(Painter painter) => throw new InvalidOperationException("painted");
    }

    /// <summary>
    /// The list belongs to the test and is shared by its probes, so their entries interleave in
    /// call order.
    /// </summary>
    private sealed class Probe(string name, List<string> calls) : Component
    {
        public string Name => name;

        protected override void OnCreate() => calls.Add($"{name}.create");

        protected override void OnEnable() => calls.Add($"{name}.enable");

        protected override void OnStart() => calls.Add($"{name}.start");

        protected override void OnUpdate() => calls.Add($"{name}.update");

        protected override void OnLateUpdate() => calls.Add($"{name}.late");

        protected override void OnDisable() => calls.Add($"{name}.disable");

        protected override void OnDestroy() => calls.Add($"{name}.destroy");
    }
}
