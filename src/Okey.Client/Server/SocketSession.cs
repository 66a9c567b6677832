using System.Buffers;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Okey.Client.Server;

/// <summary>One attempt at the server's socket and, once it opens, the connection: it reads and writes on threads of its own.</summary>
/// <remarks>A socket takes one write at a time, so commands wait their turn in a queue that ends with the connection.</remarks>
sealed class SocketSession(ClientWebSocket socket, SocketSession.IEvents events) : IDisposable
{
    /// <summary>A longer frame is read to its end and dropped.</summary>
    const int LargestFrame = 8 << 20;

    static readonly TimeSpan CloseAnswerPatience = TimeSpan.FromSeconds(1);

    readonly Channel<string> outgoing = Channel.CreateUnbounded<string>(new UnboundedChannelOptions { SingleReader = true });
    readonly CancellationTokenSource stop = new();
    int queued, received;

    /// <summary>What a session reports, on its own threads.</summary>
    public interface IEvents
    {
        void Opened(SocketSession session);

        void Received(SocketSession session, ReadOnlySpan<byte> frame);

        void Failed(SocketSession session, string message);

        /// <summary>Only for a session that opened.</summary>
        void Closed(SocketSession session, string reason);
    }

    public void Begin(Uri address) => _ = Task.Run(() => Run(address));

    /// <summary>The frames queued for the server, and those read from it and handed on, so far.</summary>
    public (int Queued, int Received) Counts => (Volatile.Read(ref queued), Volatile.Read(ref received));

    /// <summary>Queues a text frame; it is lost if the connection ends first.</summary>
    public void Send(string text)
    {
        if (outgoing.Writer.TryWrite(text))
            Interlocked.Increment(ref queued);
    }

    /// <summary>Closes after the frames already queued.</summary>
    public void Close() => outgoing.Writer.TryComplete();

    /// <summary>Ends it at once, without a word to the server.</summary>
    public void Abort()
    {
        outgoing.Writer.TryComplete();
        stop.Cancel();
    }

    public void Dispose()
    {
        Abort();
        socket.Dispose();
    }

    async Task Run(Uri address)
    {
        try
        {
            await socket.ConnectAsync(address, stop.Token);
        }
        catch (Exception failure)
        {
            events.Failed(this, failure.Message);
            return;
        }

        events.Opened(this);
        var writing = Write();
        string reason;
        try
        {
            await Read();
            reason = socket.CloseStatusDescription is { Length: > 0 } said ? said : socket.CloseStatus?.ToString() ?? "";
        }
        catch (Exception failure)
        {
            events.Failed(this, failure.Message);
            reason = failure.Message;
        }
        Abort();
        await writing.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        await AnswerClose();
        events.Closed(this, reason);
    }

    /// <summary>A server that closes first waits for the close to be answered; the frames still queued are not sent.</summary>
    async Task AnswerClose()
    {
        if (socket.State != WebSocketState.CloseReceived)
            return;
        using var patience = new CancellationTokenSource(CloseAnswerPatience);
        try
        {
            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, patience.Token);
        }
        catch (Exception failure) when (failure is WebSocketException or OperationCanceledException or ObjectDisposedException or IOException)
        {
            // The server has gone meanwhile; there is nobody left to answer.
        }
    }

    async Task Read()
    {
        var frame = new ArrayBufferWriter<byte>();
        var tooLong = false;
        while (true)
        {
            var part = await socket.ReceiveAsync(frame.GetMemory(16 << 10), stop.Token);
            if (part.MessageType == WebSocketMessageType.Close)
                return;
            frame.Advance(part.Count);
            tooLong |= frame.WrittenCount > LargestFrame;
            if (tooLong)
                frame.ResetWrittenCount();
            if (!part.EndOfMessage)
                continue;
            // A binary frame is read as text too; the socket itself refuses a text frame that is not UTF-8.
            if (!tooLong)
                events.Received(this, frame.WrittenSpan);
            else
                events.Failed(this, "A frame too long was dropped.");
            Interlocked.Increment(ref received);
            frame.ResetWrittenCount();
            tooLong = false;
        }
    }

    async Task Write()
    {
        try
        {
            await foreach (var text in outgoing.Reader.ReadAllAsync(stop.Token))
                await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, endOfMessage: true, stop.Token);
            if (!stop.IsCancellationRequested)
                await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, stop.Token);
        }
        catch (Exception failure) when (failure is WebSocketException or OperationCanceledException or ObjectDisposedException or IOException)
        {
            // The reading side sees the same end and reports it.
        }
    }
}
