using Okey.Engine.Hosting.Desktop;

namespace Okey;

/// <summary>Opens the game's window, on the server named on the command line or on a local one started for it.</summary>
static class Program
{
    static readonly string Assets = Path.Combine(AppContext.BaseDirectory, "assets");

    static int Main(string[] args) => CommandLine.Run(args, Console.Error, Play);

    static int Play(Options options)
    {
        Startup.Run(options, () => new DesktopHost(new DesktopOptions("Okey")
        {
            IconPath = Path.Combine(Assets, "art", "table", "app-icon.svg"),
            PicturesLabel = "Resimler",
        }), host => host.Run());
        return 0;
    }
}
