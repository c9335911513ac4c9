/*
 * Locks the transaction log while a session plays, once stopped in boot and once in town, and
 * checks that the game waits on the diskFull screen until it can write again.
 */
namespace quorvel.tests;

public sealed class DiskFullTests
{
    [Theory]
    [InlineData("boot")]
    [InlineData("town")]
    public void A_refused_write_is_reported_and_the_game_goes_on_once_it_can_save(string scene)
    {
        using var session = new PlaySession();
        var script = new ScriptPlayer(session);
        script.Run(["wait-for scene town", "give chips 7", "remember chips as saved", "restart", $"wait-for scene {scene}"]);
        var database = TransactionDBManager.Instance;

        // A locked log refuses every write, as a full disk does.
        using (File.Open(database.TransactionManager.GetFileName(), FileMode.Open, FileAccess.Read, FileShare.None))
        {
            script.Run(["expect-error IOException", "wait-for screen diskFull"]);
            // While the lock lasts, a retry brings the screen back and escape does not close it.
            script.Run(["click diskFull.yes", "wait-for screen diskFull", "key escape", "wait 1s", "expect screen == diskFull"]);
        }

        script.Run(["click diskFull.yes", "wait-for scene town", "give chips 7", "kill", "wait-for scene town"]);
        // Starting from no chips, two gifts of 7 make 14, twice the remembered 7. The kill before
        // this shows that the second gift was on disk.
        script.Run(["expect chips == $saved*2"]);
    }
}
