using Okey.Engine;
using Okey.Engine.Hosting;
using Okey.StandIns;
using Okey.Tests.LocalServer;

namespace Okey.Tests.StandIns;

/// <summary>Puts the stand-ins into a test's game, sharing the test server's key, and answers their dialogs as a player would.</summary>
static class StandInsOf
{
    public static readonly StandInPerson Person = new("100200300400500", "000123.4f5e6d7c.0a1b", "Deniz Yılmaz", "deniz@okey.invalid");

    /// <returns>The social network's graph, which the test ends.</returns>
    public static StandInGraph Provide(HeadlessHost host, string key = StandInToken.Key) =>
        StandInServices.Provide(host, new StandInSettings(key, Person, "7d3f29c4-5be1-4a8e-9f0d-2c6b8e1a4f37"), new Uri("http://127.0.0.1/"));

    public static StandInDialog? Dialog(this HeadlessHost host) => host.Stage.Overlay.Find<StandInDialog>();

    /// <summary>Waits for the dialog and presses one of its buttons.</summary>
    public static void Answer(this HeadlessHost host, bool accept, Action<Func<bool>> until)
    {
        until(() => host.Dialog() is not null);
        // A player takes a moment over a sheet: by then the game that it sent to the background has let its socket go, and
        // coming back opens a new one.
        until(() => !host.Stage.IsInBackground || Okey.Client.Server.WSAPI.Instance is not { IsConnected: true, IsFacebookPause: false });
        var dialog = host.Dialog()!;
        host.Click((accept ? dialog.Accept : dialog.Cancel).ScreenRect.Centre);
    }
}
