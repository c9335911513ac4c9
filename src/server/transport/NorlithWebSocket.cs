using System.Buffers;
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace com.quorvelgames.websocket;

/// <summary>
/// One connection attempt that moves whole text messages. Its work happens on the thread pool; failures are collected for
/// the owner, who replaces a failed connection instead of reusing it.
/// </summary>
public sealed class NorlithWebSocket
{
    private const int BufferBytes = 10_240;
    private static readonly TimeSpan CloseGrace = TimeSpan.FromSeconds(2);

    private readonly ClientWebSocket ws = new();
    private readonly Channel<string> messageQueue = Channel.CreateUnbounded<string>(new() { SingleReader = true });
    private readonly ConcurrentQueue<string> receivedQueue = new();
    private readonly List<string> exceptions = [];
    private readonly SemaphoreSlim activity = new(0);
    private readonly CancellationTokenSource connecting = new();
    private volatile bool isConnected;
    private volatile bool hasException;
    private volatile bool isFinished;
    private int unsentCount;

    public NorlithWebSocket(Uri url)
    {
        if (url.IsLoopback)
        {
            ws.Options.Proxy = null;
        }

        _ = Task.Run(() => Run(url));
    }

    /// <summary>Set once the connection has opened, and never cleared.</summary>
    public bool IsConnected => isConnected;

    public bool HasException => hasException;

    /// <summary>The attempt has neither opened nor failed, and has not been given up.</summary>
    public bool IsConnecting => !isConnected && !hasException && !connecting.IsCancellationRequested;

    public void SendDatagram(string message)
    {
        Interlocked.Increment(ref unsentCount);
        messageQueue.Writer.TryWrite(message);
    }

    public string? GetReceivedDatagram() => receivedQueue.TryDequeue(out var message) ? message : null;

    /// <summary>Takes the failure reports. <see cref="HasException"/> stays set.</summary>
    public List<string> GetExceptions()
    {
        lock (exceptions)
        {
            List<string> taken = [.. exceptions];
            exceptions.Clear();
            return taken;
        }
    }

    /// <summary>Blocks until the attempt to connect has succeeded or failed.</summary>
    public void WaitForConnection(TimeSpan patience)
    {
        if (!isConnected && !hasException)
        {
            activity.Wait(patience);
        }
    }

    /// <summary>Blocks until a message is waiting. False when none came in time, or none can come any more.</summary>
    public bool WaitForMessage(TimeSpan patience)
    {
        // An attempt that has yet to open had its wait in WaitForConnection; until it opens, nothing can come.
        // On a dead connection, a send that has yet to fail is still waited for.
        while (isConnected && receivedQueue.IsEmpty && !hasException && (!isFinished || Volatile.Read(ref unsentCount) > 0)
            && activity.Wait(patience))
        {
        }

        return !receivedQueue.IsEmpty;
    }

    /// <summary>Gives up an attempt that has yet to open; it then fails as one that cannot connect.</summary>
    public void CancelConnecting() => connecting.Cancel();

    /// <summary>Starts the close handshake without waiting for it.</summary>
    public void Close()
    {
        if (messageQueue.Writer.TryComplete())
        {
            _ = Task.Delay(isConnected ? CloseGrace : TimeSpan.Zero).ContinueWith(_ => ws.Dispose(), TaskScheduler.Default);
        }
    }

    internal static string Describe(Exception? exception, string indent = "")
    {
        if (exception is null)
        {
            return "";
        }

        var inner = (exception as AggregateException)?.InnerExceptions.Select(e => "\n" + Describe(e, indent + "*")) ?? [];
        return $"{indent} Exception: {exception.Message} {exception.StackTrace}{string.Concat(inner)}";
    }

    private async Task Run(Uri url)
    {
        try
        {
            await ws.ConnectAsync(url, connecting.Token);
        }
        catch (Exception exception)
        {
            AddException("Catched exception on connecting: ", exception);
            return;
        }

        if (ws.State != WebSocketState.Open)
        {
            AddException("Connection in unexpected state:" + ws.State, null);
            return;
        }

        isConnected = true;
        activity.Release();
        await Task.WhenAll(SendAll(), ReceiveAll());
    }

    private async Task SendAll()
    {
        try
        {
            await foreach (var message in messageQueue.Reader.ReadAllAsync())
            {
                await ws.SendAsync(Encoding.UTF8.GetBytes(message), WebSocketMessageType.Text, true, CancellationToken.None);
                Interlocked.Decrement(ref unsentCount);
                activity.Release();
            }

            await ws.CloseOutputAsync(WebSocketCloseStatus.Empty, "", CancellationToken.None);
        }
        catch (Exception exception)
        {
            AddException("Catched exception on sending: ", exception);
        }
    }

    private async Task ReceiveAll()
    {
        var buffer = new byte[BufferBytes];
        // Bytes are joined before decoding: a piece may end in the middle of a character.
        var message = new ArrayBufferWriter<byte>();
        try
        {
            while (await ws.ReceiveAsync(buffer, CancellationToken.None) is { MessageType: not WebSocketMessageType.Close } piece)
            {
                message.Write(buffer.AsSpan(0, piece.Count));
                if (piece.EndOfMessage)
                {
                    receivedQueue.Enqueue(Encoding.UTF8.GetString(message.WrittenSpan));
                    message.ResetWrittenCount();
                    activity.Release();
                }
            }
        }
        catch (Exception exception)
            when (exception is WebSocketException or OperationCanceledException or ObjectDisposedException)
        {
            // Not reported: the next send, or the owner's ping, finds the connection dead.
        }

        isFinished = true;
        ws.Abort();
        activity.Release();
    }

    private void AddException(string context, Exception? exception)
    {
        lock (exceptions)
        {
            exceptions.Add($"{context}:\n{Describe(exception)}");
            hasException = true;
        }

        activity.Release();
    }
}
