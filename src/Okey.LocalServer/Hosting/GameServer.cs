using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Okey.LocalServer.Hosting;

/// <summary>A running local server: the game's HTTP paths and its socket, on loopback only.</summary>
public sealed class GameServer : IDisposable
{
    const int LargestBody = 8 << 20;

    readonly WebApplication app;

    GameServer(ServerOptions options)
    {
        // The world reads its database while the web host is put together: both are mostly the runtime compiling code that it
        // meets for the first time, and they share none.
        var making = Task.Run(() => new World(options));
        WebApplication built;
        try
        {
            built = Build(options);
        }
        catch
        {
            making.ContinueWith(static made => made.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
            throw;
        }
        try
        {
            World = making.GetAwaiter().GetResult();
        }
        catch
        {
            Task.Run(() => built.DisposeAsync().AsTask()).GetAwaiter().GetResult();
            throw;
        }

        var sockets = new SocketEndpoint(World);
        var http = new HttpEndpoint(World);
        app = built;
        app.UseWebSockets();
        app.Run(context => context.Request.Path == "/endpoint" && context.WebSockets.IsWebSocketRequest
            ? sockets.Serve(context)
            : http.Serve(context));
    }

    static WebApplication Build(ServerOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, Embedded>();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(IPAddress.Loopback, options.Port);
            kestrel.Limits.MaxRequestBodySize = LargestBody;
        });
        return builder.Build();
    }

    /// <summary>Such as http://127.0.0.1:40123/.</summary>
    public Uri Address => World.Address;

    public World World { get; }

    public ServerControl Control => World.Control;

    /// <summary>The open sockets in the order they were accepted, with their counts as of one moment between two commands.</summary>
    public IReadOnlyList<Traffic> Connections => World.Read(() => World.Connections.ConvertAll(connection => connection.Traffic));

    /// <exception cref="IOException">The port is taken, or the data folder cannot be used.</exception>
    public static GameServer Start(ServerOptions options)
    {
        var server = new GameServer(options);
        try
        {
            Task.Run(() => server.app.StartAsync()).GetAwaiter().GetResult();
        }
        catch
        {
            server.Dispose();
            throw;
        }
        server.World.Address = new Uri(server.app.Urls.Single());
        return server;
    }

    public void Dispose()
    {
        World.Dispose();
        // Disposing of Kestrel without stopping it first cuts its connections instead of waiting for them.
        Task.Run(() => app.DisposeAsync().AsTask()).GetAwaiter().GetResult();
    }

    /// <summary>Replaces the console lifetime, which would swallow the process's signals.</summary>
    sealed class Embedded : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
