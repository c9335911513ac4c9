using System.Collections.Concurrent;

namespace quorvel.localserver;

/// <summary>The thread that the backend lives on. It has a runtime of its own, which the transaction classes need.</summary>
internal sealed class Worker : IDisposable
{
    private static readonly TimeSpan PushPollInterval = TimeSpan.FromMilliseconds(500);

    private readonly BlockingCollection<Action<Backend>> jobs = [];
    private readonly Thread thread;

    public Worker(LocalServerOptions options, RemoteSettings settings)
    {
        thread = new Thread(() => Work(options, settings)) { Name = "Local server", IsBackground = true };
        thread.Start();
    }

    public Task<T> Run<T>(Func<Backend, T> job)
    {
        var result = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        jobs.Add(backend =>
        {
            try
            {
                result.SetResult(job(backend));
            }
            catch (Exception exception)
            {
                result.SetException(exception);
            }
        });
        return result.Task;
    }

    public Task Run(Action<Backend> job) => Run(backend =>
    {
        job(backend);
        return true;
    });

    /// <summary>Finishes the jobs that are waiting, and closes the files.</summary>
    public void Dispose()
    {
        jobs.CompleteAdding();
        thread.Join();
    }

    private static void PollPushes(Backend backend)
    {
        try
        {
            backend.SendPushes();
        }
        catch (Microsoft.Data.Sqlite.SqliteException exception)
        {
            Log.Exception(exception);
        }
    }

    private void Work(LocalServerOptions options, RemoteSettings settings)
    {
        using var runtime = new Runtime(new RuntimeOptions { SaveFolder = options.DataFolder, Clock = options.Clock, Log = options.Log });
        Logger.SetMaxLogSeverity(LogSeverity.Warning);
        // Every transaction here is read from an upload, which brings its own hash.
        TransactionRegistry.SetBuildHash("server");
        using var backend = new Backend(options, settings);
        while (!jobs.IsCompleted)
        {
            (jobs.TryTake(out var job, PushPollInterval) ? job : PollPushes)(backend);
        }
    }
}
