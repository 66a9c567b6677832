using System.Text;
using Okey.Engine.Hosting;

namespace Okey.Client.Server;

public sealed partial class WSAPI
{
    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    void SocketSession.IEvents.Opened(SocketSession session)
    {
        lock (swap)
        {
            // An attempt that was given up on may still get through; it is not the connection.
            if (session != ws)
            {
                session.Abort();
                return;
            }
            IsMultipleConnections = false;
            closing = false;
            isConnected = true;
        }
        host!.Log(LogLevel.Info, "WebSocket connected...");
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
        bool wanted, elsewhere;
        lock (swap)
        {
            if (session != ws || !IsConnected)
                return;
            // Read before the flag goes down: once it is, the game's thread may connect anew and clear the mark.
            (wanted, elsewhere) = (isDisconnectManual, IsMultipleConnections);
            // Down before the drop is posted: the game's thread may hear of it at once, and must then find it down
            // to connect again.
            isConnected = false;
            // A wanted close is reported to nobody, so it is over here.
            if (wanted)
                closing = false;
        }
        host!.Log(LogLevel.Info, "WebSocket closed: " + reason);
        if (!wanted)
            Post(NotificationType.SocketDisconnected, elsewhere);
    }
}
