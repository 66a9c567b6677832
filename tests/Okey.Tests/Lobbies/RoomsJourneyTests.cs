using Okey.Client.Foundation.Scenes;
using Okey.Client.Lobbies.Jackpots;
using Okey.Client.Lobbies.Rooms;
using Okey.Client.Server.Account;
using Okey.Engine;
using Okey.Engine.Interaction;
using Okey.Engine.Nodes;
using Okey.Tests.LocalServer;
using Okey.Tests.Look;
using Okey.Tests.Program;

namespace Okey.Tests.Lobbies;

/// <summary>The rooms as a player meets them on the local server: the tabs and live table cards of the joined room, its jug, and the ways to a table.</summary>
public sealed class RoomsJourneyTests : IDisposable
{
    readonly TestServer server = new();
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("okey-rooms-");

    public void Dispose()
    {
        server.Dispose();
        data.Delete(recursive: true);
    }

    [Fact]
    public void TheRoomsShowTheJoinedRoomsTablesAndItsJug()
    {
        using var game = new ProgramGame(server, data.FullName);
        AtHome(game, "Deniz");
        var resident = server.World.Read(() => server.World.Accounts.Residents[0].Id);
        server.Control.BreakJug(2, resident);
        server.Control.SetJug(2, 86_400);
        var rooms = ToRooms(game);
        game.Until(() => game.On(() => rooms.carousel.TablePanels.Count > 0 && rooms.tabbar is { buttons.Count: 6 }));
        // The first snapshot of the jackpots comes with the poll, 16 s after the profile.
        game.Until(() => game.On(() => game.Stage.Canvas.Find<JugCruseInfoPanel>() is not null), 30);
        game.Host.Wait(1.5);
        Screenshots.Save(game.Host.Capture(), "RoomsScene");
    }

    static RoomSceneController ToRooms(ProgramGame game)
    {
        game.On(() =>
        {
            SceneManager.Instance!.GotoRoomsScene();
            return 0;
        });
        game.Until(() => game.Scene == SceneManager.RoomsScene && game.On(() => game.Stage.Canvas.Find<RoomSceneController>()) is not null);
        return game.On(() => game.Stage.Canvas.Find<RoomSceneController>()!);
    }

    static void AtHome(ProgramGame game, string name)
    {
        game.Until(() => game.Scene == SceneManager.RegisterLoginScene);
        game.Host.Wait(0.5);
        game.Tap("MİSAFİR OLARAK OYNA");
        game.Until(() => game.On(() => game.Stage.Canvas.Find<NickInputPanel>()) is { IsShowing: true });
        game.Host.Type(name);
        game.Host.PressKey(Key.Done);
        game.Until(() => game.Scene == SceneManager.MainScene);
        game.Host.Wait(0.5);
    }
}
