/*
 * Runs one WebSocket from handshake to close, turning each text message into a command and sending
 * queued replies back. Serve registers the connection, starts Write beside it and stays in Read
 * until the client closes or sends too much. Read hands each whole message to Receive, which lets
 * the world's control rules refuse, delay or cut it before Dispatch passes it to the routes. The
 * steps here that touch shared world state go through world.Run, while socket waits stay outside
 * it.
 */
using System.Buffers;
using System.Net.WebSockets;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Okey.LocalServer.Hosting;

/// <summary>Carries frames between the sockets and the command handlers.</summary>
sealed class SocketEndpoint(World world)
{
    const int LargestFrame = 1 << 20;

    int accepted;

    public async Task Serve(HttpContext context)
    {
        // Listed before the handshake ends, so a client that sees itself connected is always among the connections.
        var connection = new Connection(world, Interlocked.Increment(ref accepted), context.Connection.RemotePort);
        world.Run(() => world.Connections.Add(connection));
        // A failed handshake leaves this finished task in place, so the await in the finally block
        // returns at once.
        var writing = Task.CompletedTask;
        try
        {
            var socket = await context.WebSockets.AcceptWebSocketAsync();
            writing = Write(socket, connection, context.RequestAborted);
            await Read(socket, connection, context.RequestAborted);
            await CloseWhenLetGo(context.RequestAborted);
        }
        catch (Exception failure) when (failure is WebSocketException or IOException or OperationCanceledException)
        {
            // The client is gone, which ends a connection as well as a close does.
        }
        finally
        {
            world.Run(() => world.Control.Guard(connection.Close));
            // Awaited only after Close, so that the writer can end; its failures are dropped
            // because the socket may be gone already.
            await writing.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }

    /// <summary>
    /// Returns at once when no hold is set. An abort releases the hold and also cancels the wait,
    /// which Serve catches as the client leaving.
    /// </summary>
    async Task CloseWhenLetGo(CancellationToken aborted)
    {
        TaskCompletionSource? hold = null;
        world.Run(() => hold = world.Control.HoldClose());
        if (hold is null)
            return;
        using (aborted.Register(() => world.Run(() => world.Control.ReleaseClose(hold))))
            await hold.Task.WaitAsync(aborted);
    }

    static async Task Write(WebSocket socket, Connection connection, CancellationToken aborted)
    {
        await foreach (var frame in connection.Outgoing.ReadAllAsync(aborted))
            await socket.SendAsync(frame, WebSocketMessageType.Text, endOfMessage: true, aborted);
        // Reached only once the outgoing queue has completed and its last frame is sent, so queued
        // replies precede the close.
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, aborted);
    }

    async Task Read(WebSocket socket, Connection connection, CancellationToken aborted)
    {
        var frame = new ArrayBufferWriter<byte>();
        // The count covers the message being gathered, as it is reset after each whole one. An
        // unfinished message beyond 1,048,576 bytes ends the loop, and with it the connection.
        while (frame.WrittenCount <= LargestFrame)
        {
            var part = await socket.ReceiveAsync(frame.GetMemory(4096), aborted);
            if (part.MessageType == WebSocketMessageType.Close)
                return;
            frame.Advance(part.Count);
            if (!part.EndOfMessage)
                continue;
            var envelope = Json.ParseObject(frame.WrittenSpan);
            frame.ResetWrittenCount();
            world.Run(() => Receive(connection, envelope));
        }
    }

    void Receive(Connection connection, JsonObject? envelope)
    {
        connection.Received++;
        if (envelope?.OptionalText("name") is not { Length: > 0 } name)
        {
            connection.Send(reply: null, "error", Refusal.BadRequest, data: null);
            return;
        }

        var command = new Command(connection, name, envelope["data"] as JsonObject ?? []);
        // The first matching case wins: an error comes before a delay, and a delay before a cut.
        switch (world.Control.Intercept(name, connection.Account?.Id, command.Data))
        {
            case null:
                Dispatch(command);
                break;
            case { Error: { } error } rule:
                command.Refuse(error, rule.Data);
                break;
            case { Delay: { } delay }:
                world.Scheduler.After(delay, () => Dispatch(command));
                break;
            // Null does not match here; true handles the command and then cuts, false cuts without
            // handling it.
            case { CutsAfterHandling: { } after }:
                if (after)
                    Dispatch(command);
                connection.Cut();
                break;
        }
    }

    void Dispatch(Command command)
    {
        // A delayed command may come due after its connection has closed, and is then dropped.
        if (!command.Connection.IsOpen)
            return;
        try
        {
            if (world.Control.Maintenance)
                throw new Refusal("maintenance");
            world.Routes.Handle(command);
        }
        catch (Refusal refusal)
        {
            command.Refuse(refusal.Error, refusal.Details);
        }
        catch (Exception fault)
        {
            world.Control.Report(fault);
            command.Refuse(Refusal.InternalError);
        }
    }
}
