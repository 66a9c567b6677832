using System.Globalization;
using Okey.Client;
using Okey.Client.Foundation;
using Okey.Engine.Hosting.Desktop;
using Okey.LocalServer.Hosting;

namespace Okey;

/// <summary>Opens the game's window, on the server named on the command line or on a local one started for it.</summary>
static class Program
{
    static readonly string Assets = Path.Combine(AppContext.BaseDirectory, "assets");

    static int Main(string[] args) => CommandLine.Run(args, Console.Error, Play);

    static int Play(Options options)
    {
        // Whatever the machine's locale, a number or date that names no culture still comes out as a Turkish player reads it.
        var turkish = (CultureInfo)Turkish.Format;
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = turkish;
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = turkish;
        var settings = BuildSettings.Load(Path.Combine(AppContext.BaseDirectory, BuildSettings.FileName));
        var key = DataFiles.StandInKey(options.DataFolder);
        using var local = options.Server is null
            ? GameServer.Start(new ServerOptions { DataFolder = DataFiles.LocalServerFolder(options.DataFolder), StandInKey = key })
            : null;
        using var host = new DesktopHost(new DesktopOptions("Okey")
        {
            IconPath = Path.Combine(Assets, "art", "table", "app-icon.svg"),
            PicturesLabel = "Resimler",
        });
        using var services = new GameServices(host, settings, options.Server ?? local!.Address, isLocal: local is not null, options.DataFolder, key);
        Game.Start(host.Stage);
        host.Run();
        return 0;
    }
}
