/*
 * Runs one websocket with two loops: one reads messages and hands them to a callback, the other
 * writes queued texts in order. Reply and Send only put text into the bounded queue, so they never
 * wait for the network. When receiving ends, Serve completes the queue and the writer sends what
 * is left before it closes its side.
 */
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace quorvel.localserver;

/// <summary>One game's websocket. The next message is read only when the last has been handled, so no sender can flood.</summary>
internal sealed class PeerConnection(WebSocket socket)
{
    // Escaping can make six bytes of a character; a chunk still fits a datagram then.
    private const int ChunkCharacters = 5_000;
    private const int MaxUnsentMessages = 4_096;

    private readonly Channel<string> unsent = Channel.CreateBounded<string>(MaxUnsentMessages);

    public async Task Serve(Action<string> handle)
    {
        // The writer starts first, so that replies made while receiving can leave at once.
        var sending = UntilBroken(SendAll);
        await UntilBroken(() => ReceiveAll(handle));
        // Ends the writer's loop once the queue is empty; without this the next await would not
        // finish on a healthy socket.
        unsent.Writer.TryComplete();
        await sending;
    }

    public void Reply(int id, SocketDatagram reply)
    {
        var json = Encode(id, reply);
        if (Encoding.UTF8.GetByteCount(json) <= SocketDatagram.MaxBytes)
        {
            Send(json);
            return;
        }

        var setId = Guid.NewGuid().ToString();
        // A text of 12,000 characters becomes pieces of 5,000, 5,000 and 2,000, numbered 0 to 2
        // with a count of 3. They share the set id and the datagram id of the request they answer.
        var pieces = json.Chunk(ChunkCharacters).ToList();
        foreach (var (index, piece) in pieces.Index())
        {
            Send(Encode(id, new ChunkedDataDatagram(setId, index, pieces.Count, new string(piece))));
        }
    }

    /// <summary>A peer that has stopped reading is dropped.</summary>
    public void Send(string text)
    {
        // The write fails when 4,096 texts are waiting or the queue has been completed.
        if (!unsent.Writer.TryWrite(text))
        {
            Drop();
        }
    }

    /// <summary>
    /// Skips the closing handshake. Pending socket calls then fail, UntilBroken swallows that, and
    /// Serve can wind down.
    /// </summary>
    public void Drop() => socket.Abort();

    private static string Encode(int id, SocketDatagram datagram)
    {
        datagram.EnsureTypes();
        datagram.DatagramId = id;
        return FieldJson.ToJson(datagram);
    }

    private static async Task UntilBroken(Func<Task> pump)
    {
        try
        {
            await pump();
        }
        catch (Exception exception) when (exception is WebSocketException or OperationCanceledException or IOException)
        {
            // The peer is gone, and will connect again if it wants more.
        }
    }

    private async Task ReceiveAll(Action<string> handle)
    {
        // The spare byte tells a message of exactly the limit from a longer one.
        var buffer = new byte[SocketDatagram.MaxBytes + 1];
        var (count, tooLarge) = (0, false);
        while (await socket.ReceiveAsync(buffer.AsMemory(count), default)
            is { MessageType: not WebSocketMessageType.Close } piece)
        {
            // A read never goes past the buffer's end, so the remainder only turns a full buffer
            // into 0. With a limit of 10 the buffer holds 11: ten bytes leave count at 10, while
            // an eleventh wraps it to 0 and marks the message. Its remaining bytes then overwrite
            // the start until the message ends. The check on piece.Count keeps an empty message
            // from being marked.
            count = (count + piece.Count) % buffer.Length;
            tooLarge |= count == 0 && piece.Count > 0;
            if (!piece.EndOfMessage)
            {
                continue;
            }

            if (tooLarge)
            {
                Reply(SocketDatagram.NoId, SocketDatagram.Error("The datagram is too large.", ErrorCodes.TooLarge));
            }
            else
            {
                handle(Encoding.UTF8.GetString(buffer, 0, count));
            }

            (count, tooLarge) = (0, false);
        }
    }

    private async Task SendAll()
    {
        await foreach (var text in unsent.Reader.ReadAllAsync())
        {
            await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, CancellationToken.None);
        }

        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", CancellationToken.None);
    }
}
