/*
 * Checks which scene the first profile after a login leads to, and how the remote parameters are
 * looked up. A full ProgramGame runs against the local server until it stands on the register
 * scene, and a posted login completes the setup. The tests then post profiles as the server's
 * answers would and wait for the scene to change. Everything that touches the game's singletons
 * goes through game.On.
 */
using Okey.Client.Foundation.Bus;
using Okey.Client.Foundation.Scenes;
using Okey.Client.Model.Game;
using Okey.Client.Model.Profiles;
using Okey.Client.Server.Launch;
using Okey.Client.Model;
using Okey.Tests.LocalServer;
using Okey.Tests.Program;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Server.Launch;

/// <summary>Where the first profile of a session takes the player, and the remote parameters' look-ups.</summary>
public sealed class FirstScreenTests : IDisposable
{
    readonly TestServer server = new();
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("okey-first-");
    readonly ProgramGame game;

    public FirstScreenTests()
    {
        game = new ProgramGame(server, data.FullName);
        game.Until(() => game.Scene == SceneManager.RegisterLoginScene);
        // The profiles below follow a login, as on the register scene they must.
        Post(NotificationType.LoggedIn, new Okey.Client.Model.Account.LoginInfo { Id = "1" });
    }

    public void Dispose()
    {
        // The game goes first, since it still uses the server and the data folder.
        game.Dispose();
        server.Dispose();
        data.Delete(recursive: true);
    }

    [Fact]
    public void AFirstProfileWithALastSeatOpensTheGamesOwnTableScene()
    {
        Post(NotificationType.ProfileChanged, new Profile { LastSeat = new LastSeat { TableId = 7 } });

        game.Until(() => game.Scene == SceneManager.GameScene);
        // No scene is defined by this test, so the controller found is the one the game registered
        // itself.
        Assert.Equal(typeof(Okey.Client.Tables.Scene.GameSceneController), game.On(() => SceneManager.Instance!.ControllerOf(SceneManager.GameScene)));
    }

    [Fact]
    public void ALastSeatGoesBackToItAndNoneDropsTheKeptHand()
    {
        var scenes = game.On(() => SceneManager.Instance!);
        game.On(() =>
        {
            // An empty controller takes the place of the real table, so that the parameters given
            // to the scene can be inspected.
            scenes.DefineScene(SceneManager.GameScene, () => new TableScene());
            // A hand is planted beforehand, so that its absence later shows that it was removed.
            scenes.SetParam<TableScene>("lastHand", new List<Card>());
            return 0;
        });

        Post(NotificationType.ProfileChanged, new Profile());
        game.Until(() => game.Scene == SceneManager.MainScene);
        Assert.False(game.On(() => scenes.GetParams(new TableScene())!.ContainsKey("lastHand")));

        // A log-out lets the next first profile route again.
        Post(NotificationType.LoggedOut, null);
        Post(NotificationType.ProfileChanged, new Profile { LastSeat = new LastSeat { TableId = 7 } });
        game.Until(() => game.Scene == SceneManager.GameScene);
        Assert.Equal("go_last_seat", game.On(() => scenes.GetParams(new TableScene())!["reason"]));
    }

    [Fact]
    public void AProfileThatAsksForTheLastStateGoesBackToTheTableThatTheServerNames()
    {
        var scenes = game.On(() => SceneManager.Instance!);
        game.On(() =>
        {
            scenes.DefineScene(SceneManager.GameScene, () => new TableScene());
            return 0;
        });
        var profile = new Profile { LastStateRequired = true };

        Post(NotificationType.ProfileChanged, profile);
        // Time for a wrong scene change to show: the profile alone must leave the player where
        // they are and only clear its flag.
        game.Host.Wait(0.2);
        Assert.Equal(SceneManager.RegisterLoginScene, game.Scene);
        Assert.False(profile.LastStateRequired);

        // The server's table supplies the ids; the profile had none to offer.
        Post(NotificationType.GetTableDataReceived, new Table { Id = 7, RoomId = 3 });
        game.Until(() => game.Scene == SceneManager.GameScene);
        var parameters = game.On(() => scenes.GetParams(new TableScene())!);
        Assert.Equal(("go_to_table", 7, 3), (parameters["reason"], parameters["table_id"], parameters["room_id"]));
    }

    [Fact]
    public void EveryAnswerOverwritesTheParametersAndARoomOrPotNotListedHasTheDefault()
    {
        var config = game.On(() => ConfigManager.Instance!);
        // The start-up has already taken the server's parameters; room 99 is not among them and
        // gets the default of 1000.
        Assert.Equal((1000, 30f), (config.GetMinJugValueByRoomId(99), config.turnTimeInSec));
        Assert.Null(config.GetDataForPotId(99));

        game.On(() =>
        {
            // The play time is in milliseconds, so 15000 becomes 15 seconds. Room 2 is listed with
            // 25000 while room 3 falls back to 1000. The missing VIP setting reads as true, and
            // the text "undefined" as false.
            config.ConfigSuccess(new(JsonToken.Parse("""
                {"play_time": 15000, "min_jug_values": [{"room_id": 2, "min_value": 25000}],
                 "pot_reward_data": [{"id": 5, "data": []}], "can_play_mini_game": "undefined"}
                """)));
            return 0;
        });

        Assert.Equal((25000, 1000, 15f, true, false), (config.GetMinJugValueByRoomId(2), config.GetMinJugValueByRoomId(3), config.turnTimeInSec,
            config.ShowVIPTab, config.CanPlayMiniGame));
        Assert.Equal(5, config.GetDataForPotId(5)?.Id);
    }

    /// <summary>
    /// Posts on the game's side and runs one frame, so listeners have been served when it returns.
    /// The 0 is there only because On expects a value.
    /// </summary>
    void Post(NotificationType type, object? data) => game.On(() =>
    {
        NotificationCenter.Instance!.PostNotification(null, type, data);
        game.Host.Step();
        return 0;
    });

    /// <summary>Stands for the table's scene, which this build has not got.</summary>
    sealed class TableScene : SceneController;
}
