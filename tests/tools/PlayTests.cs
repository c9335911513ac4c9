/*
 * Plays short scripts through PlayCommand.Play and checks how a script fails and that its outcome
 * depends on the seed alone.
 */
namespace quorvel.tests;

public sealed class PlayTests
{
    [Theory]
    [InlineData("dance", "no step")]
    [InlineData("wait 5", "not a duration")]
    [InlineData("key 99", "is none of")]
    [InlineData("click nothing", "hidden or covered")]
    [InlineData("shot picture.png", "needs --window")]
    [InlineData("expect cash < 5", "Expected cash")]
    public void AFailedStepEndsTheScriptWithItsLineAndNothingAfterItIsRead(string step, string reason)
    {
        var failure = Assert.Throws<PlayException>(() => PlayCommand.Play(Lines(), options => options));

        Assert.StartsWith("line 2:", failure.Message);
        Assert.Contains(reason, failure.Message);

        // An iterator runs only as far as its reader asks. A request for a third line reaches
        // Assert.Fail, whose exception is no PlayException, and so fails the test.
        IEnumerable<string> Lines()
        {
            yield return "# flags: --seed 2";
            yield return step;
            Assert.Fail("The script was read ahead.");
        }
    }

    [Fact]
    public void OneSeedAndOneScriptGiveOneResult()
    {
        Assert.Equal(Play(seed: 5), Play(seed: 5));
        // Without this, a Play that ignored its seed would pass too.
        Assert.NotEqual(Play(seed: 5), Play(seed: 6));

        static string Play(int seed)
        {
            var output = new StringWriter();
            string[] script = ["skip-tutorials", "wait 40s", "monkey 20s", "restart", "wait 30s", "state"];
            PlayCommand.Play(script, options => options with { Seed = seed, Output = output });
            return output.ToString();
        }
    }
}
