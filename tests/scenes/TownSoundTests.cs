namespace quorvel.tests;

public sealed class TownSoundTests
{
    [Fact]
    public void ADecoratedLateTownPaysOutUnderTheMusicWithoutClippingOrAPileOfCoins()
    {
        using var town = new TestTown();
        GrownTown.BuildLateGame();
        GrownTown.Decorate();
        town.Session.Wait(20);
        Synthesise(Sounds.Lounge, Sounds.Coin, Sounds.Jackpot);

        var music = Listener.Measure(town.Session, TimeSpan.FromSeconds(30), AudioMixer.MusicVolume);
        var effects = Listener.Measure(town.Session, TimeSpan.FromSeconds(30), AudioMixer.EffectsVolume);
        var all = Listener.Measure(town.Session, TimeSpan.FromSeconds(30));

        Assert.InRange(effects.RmsDb, music.RmsDb - 12, music.RmsDb);
        Assert.Equal(0, all.BentShare);
        Assert.InRange(all.MostCoinSounds, 1, 3);
    }

    // The clips are synthesised in the background, and are silent until then.
    private static void Synthesise(params AudioClip[] clips) => Task.WaitAll(clips.Select(clip => clip.Samples));
}
