using System.Net.Sockets;
using Okey.Client.Platform;

namespace Okey;

/// <summary>Whether the game server can be reached: always on loopback, which needs no network; elsewhere, whether its name resolves and its port takes a connection.</summary>
/// <remarks>The check runs away from the game's thread: a reading gives the last answer and starts the next check.</remarks>
sealed class ServerReachability : IReachability
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    readonly Uri server;
    volatile bool reachable = true;
    int checking;

    public ServerReachability(Uri server)
    {
        this.server = server;
        if (!server.IsLoopback)
            reachable = Check().GetAwaiter().GetResult();
    }

    public bool IsReachable
    {
        get
        {
            if (server.IsLoopback)
                return true;
            if (Interlocked.Exchange(ref checking, 1) == 0)
                _ = Task.Run(async () =>
                {
                    reachable = await Check();
                    checking = 0;
                });
            return reachable;
        }
    }

    async Task<bool> Check()
    {
        using var patience = new CancellationTokenSource(Patience);
        try
        {
            using var connection = new TcpClient();
            await connection.ConnectAsync(server.Host, server.Port, patience.Token);
            return true;
        }
        catch (Exception failure) when (failure is SocketException or OperationCanceledException)
        {
            return false;
        }
    }
}
