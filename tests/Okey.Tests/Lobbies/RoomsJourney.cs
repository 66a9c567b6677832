/*
 * Gives the journey tests what they share: a local server, a temporary data folder, and the steps
 * that bring a player home and into the rooms. A test builds its own ProgramGame on these two, and
 * its using disposes that game before Dispose here stops the server and deletes the folder. Alert
 * and Tab read the live stage, so the tests call them inside game.On.
 */
using Okey.Client.Foundation.Alerts;
using Okey.Client.Foundation.Scenes;
using Okey.Client.Lobbies.Rooms;
using Okey.Client.Server.Account;
using Okey.Engine;
using Okey.Engine.Interaction;
using Okey.Tests.LocalServer;
using Okey.Tests.Program;

namespace Okey.Tests.Lobbies;

/// <summary>A player of the program as it ships, on the local server, brought home and on to the rooms as the home screen will.</summary>
public abstract class RoomsJourney : IDisposable
{
    protected readonly TestServer server = new();
    protected readonly DirectoryInfo data = Directory.CreateTempSubdirectory("okey-rooms-");

    public void Dispose()
    {
        server.Dispose();
        data.Delete(recursive: true);
    }

    /// <summary>Runs the game's frames with the server's clock running along, until the condition holds.</summary>
    private protected void Play(ProgramGame game, Func<bool> condition, double serverSeconds = 60)
    {
        // The condition is looked at before the first frame, so one that already holds costs no
        // time. The limit counts server seconds: 60 of them make 1.200 rounds of 0,05.
        for (var passed = 0.0; !condition(); passed += 0.05)
        {
            Assert.True(passed < serverSeconds, "The table never came to the state awaited. The game's log:\n" + string.Join('\n', game.Log.Select(line => line.Message)));
            server.Pass(0.05, 0.05);
            // Gives the server's messages up to 10 ms of real time to reach the dispatcher, so
            // that the coming frame can handle them; if none come, the frame runs anyway.
            SpinWait.SpinUntil(() => !game.Stage.Dispatcher.IsIdle, 10);
            game.Host.Step();
        }
    }

    /// <summary>
    /// Passes over windows whose header is still null, because callers read the header's text at
    /// once.
    /// </summary>
    protected static AlertWindow? Alert() => Stage.Current.Root.Descendants().OfType<AlertWindow>().FirstOrDefault(alert => alert.header is not null);

    /// <summary>
    /// For tests that start several games in turn, each of which needs a data folder of its own.
    /// </summary>
    protected sealed class TemporaryFolder : IDisposable
    {
        readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("okey-rooms-");

        public string Path => folder.FullName;

        public void Dispose() => folder.Delete(recursive: true);
    }

    /// <summary>
    /// Throws when the room has no tab or more than one. The tab bar must have been built, so wait
    /// for it first.
    /// </summary>
    protected static RoomTabButton Tab(RoomSceneController rooms, int roomId) => rooms.tabbar!.buttons.Single(tab => tab.roomData!.Id == roomId);

    /// <summary>
    /// Returns as soon as the scene and its controller are there. Tabs and cards may still be on
    /// their way, so callers wait for those they need.
    /// </summary>
    private protected static RoomSceneController ToRooms(ProgramGame game)
    {
        game.On(() =>
        {
            SceneManager.Instance!.GotoRoomsScene();
            return 0;
        });
        game.Until(() => game.Scene == SceneManager.RoomsScene && game.On(() => game.Stage.Canvas.Find<RoomSceneController>()) is not null);
        return game.On(() => game.Stage.Canvas.Find<RoomSceneController>()!);
    }

    private protected static void AtHome(ProgramGame game, string name) => game.AtHome(name);
}
