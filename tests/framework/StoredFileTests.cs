/*
 * Checks the bytes that saved files hold and how loading copes with damage and old versions.
 * HashedFileUtil keeps two copies, A and B, each with its own digest, and loading falls back from
 * A to B. Settings are a separate single file with a version number, read on use and written back
 * when a setting changes.
 */
namespace quorvel.tests;

public sealed class StoredFileTests : IDisposable
{
    private readonly TestRuntime game = new();

    public void Dispose() => game.Dispose();

    private string PathOf(string name) => Path.Combine(game.SaveFolder, name);

    private string HexOf(string name) => Convert.ToHexString(File.ReadAllBytes(PathOf(name)));

    [Fact]
    public void BothCopiesHoldLengthPayloadAndDigestAndAreNotTruncated()
    {
        // Length 3 in four little-endian bytes, the payload, then its 16-byte MD5 digest: 23 bytes
        // in all.
        const string Abc = "03000000" + "616263" + "900150983CD24FB0D6963F7D28E17F72";
        // A pair never saved gives null, which is distinct from the empty array of a saved empty
        // payload.
        Assert.Null(HashedFileUtil.LoadSecure("pair"));

        HashedFileUtil.SaveSecure("pair", "abc"u8.ToArray());
        Assert.Equal((Abc, Abc), (HexOf("pair_A.dat"), HexOf("pair_B.dat")));

        HashedFileUtil.SaveSecure("pair", []);
        // The new content takes 4 + 16 = 20 bytes, and the last three bytes of the old 23 remain
        // behind it. A reader has to go by the stored length, not the file size.
        Assert.Equal("00000000" + "D41D8CD98F00B204E9800998ECF8427E" + "E17F72", HexOf("pair_A.dat"));
        Assert.Equal([], HashedFileUtil.LoadSecure("pair")!);
    }

    [Fact]
    public void ACopyDamagedOrCutAnywhereGivesWayToItsTwin()
    {
        HashedFileUtil.SaveSecure("pair", [1, 2, 3]);
        // Copy A gets a different payload with a valid digest, so the result shows which copy was
        // used: A while it is sound, B otherwise.
        HashedFileUtil.Save(PathOf("pair_A.dat"), [4, 5, 6]);
        var sound = File.ReadAllBytes(PathOf("pair_A.dat"));
        Assert.Equal([4, 5, 6], HashedFileUtil.LoadSecure("pair"));

        for (var i = 0; i < sound.Length; i++)
        {
            var flipped = sound.ToArray();
            // 0x81 flips the highest and lowest bit. In the length field this gives sizes far
            // beyond the file, or negative ones if read as signed, which must lead to B and not to
            // an exception.
            flipped[i] ^= 0x81;
            foreach (var damaged in new[] { flipped, sound[..i] })
            {
                File.WriteAllBytes(PathOf("pair_A.dat"), damaged);
                Assert.Equal([1, 2, 3], HashedFileUtil.LoadSecure("pair"));
            }
        }
    }

    /// <summary>
    /// After the four-byte version come flags in which 1 means off: the first is music, the last
    /// vibration. Version 1 has three flags and gains the fourth on saving. Version 3 is unknown,
    /// so its flags are ignored, defaults apply and an error is logged.
    /// </summary>
    [Theory]
    [InlineData(null, true, "0200000000000001", false)]
    [InlineData("01000000010001", false, "0200000001000101", false)]
    [InlineData("0200000000010000", true, "0200000000010001", false)]
    [InlineData("030000000101010101", true, "0200000000000001", true)]
    public void SettingsOfEveryVersionAreWrittenBackInTheCurrentOne(string? stored, bool music, string rewritten, bool reported)
    {
        if (stored is not null)
        {
            File.WriteAllBytes(PathOf("settings.dat"), Convert.FromHexString(stored));
        }

        var settings = LocalSettingsManager.Instance;
        Assert.Equal((music, true), (settings.Music, settings.Vibration));
        settings.SetVibration(false);

        Assert.Equal(rewritten, HexOf("settings.dat"));
        Assert.Equal(reported, game.Errors.Contains("[ERR] [LocalSettingsManager] Unknown data blob version: 3"));
        game.Restart();
        Assert.False(LocalSettingsManager.Instance.Vibration);
    }
}
