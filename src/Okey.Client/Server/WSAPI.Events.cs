using System.Text;
using Okey.Engine.Hosting;

namespace Okey.Client.Server;

public sealed partial class WSAPI
{
    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    void SocketSession.IEvents.Opened(SocketSession session)
    {
        // An attempt that was given up on may still get through; it is not the connection.
        if (session != ws)
        {
            session.Abort();
            return;
        }
        host!.Log(LogLevel.Info, "WebSocket connected...");
        IsMultipleConnections = false;
        isConnected = true;
        Post(NotificationType.SocketConnected);
    }

    void SocketSession.IEvents.Received(SocketSession session, ReadOnlySpan<byte> frame)
    {
        if (session != ws)
            return;
        try
        {
            ParseMessage(StrictUtf8.GetString(frame));
        }
        catch (Exception failure)
        {
            // The frame itself may hold a session key, so only what went wrong is told.
            host!.Log(LogLevel.Warning, "On message error: " + failure.Message + "\n" + failure.StackTrace);
        }
    }

    void SocketSession.IEvents.Failed(SocketSession session, string message) => host!.Log(LogLevel.Info, "WebSocket error: " + message);

    void SocketSession.IEvents.Closed(SocketSession session, string reason)
    {
        if (session != ws || !IsConnected)
            return;
        host!.Log(LogLevel.Info, "WebSocket closed: " + reason);
        // Posted while still connected: it arrives a frame later, when the flag is down.
        if (!isDisconnectManual)
            Post(NotificationType.SocketDisconnected, IsMultipleConnections);
        isConnected = false;
    }
}
