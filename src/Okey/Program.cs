using Okey.Client;
using Okey.Engine.Hosting.Desktop;

namespace Okey;

/// <summary>Opens the game's window.</summary>
static class Program
{
    static readonly string Assets = Path.Combine(AppContext.BaseDirectory, "assets");

    static int Main(string[] args) => CommandLine.Run(args, Console.Error, _ => Play());

    static int Play()
    {
        using var host = new DesktopHost(new DesktopOptions("Okey")
        {
            IconPath = Path.Combine(Assets, "art", "table", "app-icon.svg"),
            PicturesLabel = "Resimler",
        });
        Game.Start(host.Stage);
        host.Run();
        return 0;
    }
}
