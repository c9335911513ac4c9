using System.Security.Cryptography;

namespace quorvel.localserver;

/// <summary>The telemetry and the streamed log lines that games send in. Only the latest rows are kept.</summary>
internal sealed class Reports(SqliteFile db, Pushes pushes)
{
    private const int KeptRows = 10_000;

    // Neither report carries a token: telemetry is filed under the player id it names, a log line under its stream's user.
    private const string Telemetry = "telemetry";
    private const string Logs = "logs";

    private long OldestRunningStart => db.Now - (long)ZarvineV2LogStreamService.StreamLimit.TotalSeconds;

    public void AddTelemetry(TelemetryBacthDatagram batch) => Add(Telemetry, batch.Qvid, batch.Time, batch.Payload);

    public List<string> TelemetryOf(string playerId, int count) => Latest(Telemetry, playerId, count);

    public List<string> LogOf(string userId, int count) => Latest(Logs, userId, count);

    public void StartStream(string userId)
    {
        db.Execute("INSERT OR REPLACE INTO streams VALUES ($1, $2, $3)", userId, RandomNumberGenerator.GetHexString(32), db.Now);
        ResumeStream(userId);
    }

    /// <summary>Asks the player's game for its log if a stream is running.</summary>
    public void ResumeStream(string userId)
    {
        if (db.Text("SELECT token FROM streams WHERE user = $1 AND started >= $2", userId, OldestRunningStart) is { } token)
        {
            pushes.Add(userId, new LogsStartOstrelLogStreamDatagram(token));
        }
    }

    public void StopStream(string userId)
    {
        db.Execute("DELETE FROM streams WHERE user = $1", userId);
        pushes.Add(userId, new LogsStopOstrelLogStreamDatagram());
    }

    public void AddLogs(LogsSendOstrelLogsDatagram lines)
    {
        var userId =
            db.Text("SELECT user FROM streams WHERE token = $1 AND started >= $2", lines.MessageToken, OldestRunningStart)
            ?? throw Refusal.Forbidden("No such stream.");
        lines.Logs.ForEach(line => Add(Logs, userId, line.Seconds, $"{line.Log}\n{line.Stacktrace}".TrimEnd()));
    }

    private void Add(string table, string owner, int time, string text) => db.Execute(
        $"INSERT INTO {table} (owner, time, text) VALUES ($1, $2, $3); DELETE FROM {table} WHERE id <= last_insert_rowid() - $4",
        owner, time, text, KeptRows);

    private List<string> Latest(string table, string owner, int count) => db.Query(
        $"SELECT time, text FROM (SELECT * FROM {table} WHERE owner = $1 ORDER BY id DESC LIMIT $2) ORDER BY id",
        row => $"{TimeUtil.FromUnixtime(row.GetInt32(0)):u} {row.GetString(1)}",
        owner, count);
}
