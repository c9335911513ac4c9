/*
 * Covers the life of pooled copies: taken, released, reused, and ended with their scene. The Coin
 * component records each pool callback as a plus or minus, so its string shows how often a copy
 * was handed out and taken back.
 */
namespace quorvel.tests;

public sealed class PoolTests
{
    private static readonly Template<Coin> CoinTemplate = new("coin", _ => new Coin());

    [Fact]
    public void CopiesAreReusedNewestFirstAndDestroyedOnesAreSkipped()
    {
        using var game = new TestRuntime();
        var pools = PooledObjectManager.Instance;
        var (first, second) = (pools.GetTypedObject(CoinTemplate), pools.GetTypedObject(CoinTemplate));
        // Remembered before the coin moves to the purse, because a release must bring the copy
        // back under this parent and switch it off.
        var container = first.Object.Parent;
        first.Object.SetParent(new SceneObject("purse"));
        pools.ReleaseObject(first);
        pools.ReleaseObject(second);
        Assert.Equal((container, false), (first.Object.Parent, first.Object.ActiveSelf));

        // The second copy was released last and would be handed out next. Destroying it forces the
        // pool to pass over it and return the first.
        second.Object.Destroy();
        game.Frames();
        var again = pools.GetObject(CoinTemplate, Vector3.UnitX, Quaternion.Identity);

        Assert.Equal((first.Object, true, Vector3.UnitX, "+-+"), (again, again.ActiveSelf, again.Position, first.Calls));
    }

    [Fact]
    public void PoolsEndWithTheirScene()
    {
        using var game = new TestRuntime();
        var old = PooledObjectManager.Instance.GetTypedObject(CoinTemplate);
        Scenes.Register("other", _ => { });
        Scenes.Load("other");
        game.Frames();

        // Instantiated directly, so no pool owns it: releasing it only logs a warning and leaves
        // the object active.
        var stray = CoinTemplate.Instantiate();
        PooledObjectManager.Instance.ReleaseObject(stray);

        Assert.True(old.IsDestroyed);
        Assert.True(stray.Object.ActiveSelf);
        Assert.Equal(["[WRN] [PooledObjectManager] Object has no pool: coin"], game.Lines);
    }

    private sealed class Coin : Poolable
    {
        public string Calls { get; private set; } = "";

        public override void OnPooledInit() => Calls += "+";

        public override void OnPooledRelease() => Calls += "-";
    }
}
