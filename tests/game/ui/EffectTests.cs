/*
 * Checks visual effects in a running town: callbacks of pooled effects, the stacking of payout
 * texts and the scaling of objects shown in the UI layer. Each test asks a manager or camera for
 * the effect directly, lets time pass where the effect needs it, and reads the resulting objects.
 */
namespace quorvel.tests;

public sealed class EffectTests : IDisposable
{
    private readonly TestTown town = new();

    public void Dispose() => town.Dispose();

    [Fact]
    public void A_reused_animated_effect_tells_only_its_new_listener()
    {
        var template = new Template<AnimatedFullScreenFX>("flash", root =>
            new AnimatedFullScreenFX { Animation = root.Add(new Animation()), AnimationClip = new Clip("Flash", 0.5f, _ => { }) });
        List<string> heard = [];

        foreach (var listener in (string[])["first", "second"])
        {
            // The clip lasts half a second, so it is still playing at 0.25 s and has ended long
            // before the next round. A callback left over from round one would add "first" a
            // second time.
            PooledObjectManager.Instance.GetTypedObject(template).AddPlaybackFinishedCallback(() => heard.Add(listener));
            town.Session.Wait(0.25);
            Assert.DoesNotContain(listener, heard);
            town.Session.Wait(1);
        }

        Assert.Equal(["first", "second"], heard);
    }

    [Fact]
    public void Payouts_at_one_spot_in_one_moment_stack_instead_of_printing_over_each_other()
    {
        var payouts = HudContext.Instance!.CurrencyFxManager;
        var first = payouts.ShowFx(Vector3.Zero, 1234);
        var second = payouts.ShowFx(Vector3.Zero, 5678);
        var alone = payouts.ShowFx(new Vector3(60, 0, 60), 9);
        town.Session.Frames(3);

        // Each rectangle is shrunk by one first, so texts that merely touch do not count as
        // overlapping.
        Assert.True(first.CurrencyText.ScreenRect.Grow(-1).Intersect(second.CurrencyText.ScreenRect.Grow(-1)).IsEmpty);
        Assert.True(second.Lift > 0);
        Assert.Equal(0, alone.Lift);
    }

    [Fact]
    public void A_preview_tag_counts_twice_on_the_element_and_once_on_a_child()
    {
        var element = TownContext.Instance!.Object.Child("element");
        var child = element.Child("child").Add(new MeshRenderer()).Object;
        element.Add(new ShowInUILayerTag { Scaling = 2, IncludeChildElements = true });
        child.Add(new ShowInUILayerTag { Scaling = 2 });
        // Opening the hall's sheet provides the UiCamera that is looked up below.
        town.Session.Click("area01");

        Scenes.FindAll<UiCamera>()[0].ApplyUILayerTag(element);

        // The element ends at 2 × 2 = 4, while the child gets its factor of 2 only once.
        Assert.Equal((4, 2, Layers.Ui), (element.LocalScale.X, child.LocalScale.X, child.Layer));
    }
}
