using System.Globalization;
using Okey.Client;
using Okey.Client.Foundation;
using Okey.Client.Server.Launch;
using Okey.Engine.Hosting;
using Okey.LocalServer.Hosting;

namespace Okey;

/// <summary>
/// The program's start on its data folder: the local server unless one was named, the host, every service the game runs on, and
/// the game, run until the host ends.
/// </summary>
/// <remarks>
/// Most of a start is the runtime compiling code met for the first time. The local server shares none with the window or the
/// first screen's art, so it starts on a worker thread meanwhile, and the game waits for it only when it needs its address.
/// </remarks>
static class Startup
{
    public static void Run<THost>(Options options, Func<THost> open, Action<THost> run) where THost : IHost, IDisposable
    {
        // Whatever the machine's locale, a number or date that names no culture still comes out as a Turkish player reads it.
        var turkish = (CultureInfo)Turkish.Format;
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = turkish;
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = turkish;
        var settings = BuildSettings.Load(Path.Combine(AppContext.BaseDirectory, BuildSettings.FileName));
        var key = DataFiles.StandInKey(options.DataFolder);
        var starting = options.Server is null
            ? Task.Run(() => GameServer.Start(new ServerOptions { DataFolder = DataFiles.LocalServerFolder(options.DataFolder), StandInKey = key }))
            : null;
        GameServer? local = null;
        try
        {
            // A picture that cannot be read is told by the frame that first paints it.
            _ = Task.Run(LaunchSceneController.ReadArtAhead);
            using var host = open();
            local = starting?.GetAwaiter().GetResult();
            using var services = new GameServices(host, settings, options.Server ?? local!.Address, isLocal: local is not null, options.DataFolder, key);
            Game.Start(host.Stage);
            run(host);
        }
        finally
        {
            // When the host could not open, the server that was starting meanwhile is stopped before the refusal is told.
            if (local is null && starting is not null && WhenStarted(starting) is { } started)
                started.Dispose();
            local?.Dispose();
        }
    }

    static GameServer? WhenStarted(Task<GameServer> starting)
    {
        try
        {
            return starting.GetAwaiter().GetResult();
        }
        catch (IOException)
        {
            return null;
        }
    }
}
