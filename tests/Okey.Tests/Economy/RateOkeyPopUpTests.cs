/*
 * Plays the rate reward against a local test server, from the claim to the answer the player sees.
 * The first test opens RateOkeyPopUp directly and claims twice. The second reaches it as a player
 * does: a won hand, a table joined and left, and then the rooms, where it appears once in the
 * visit. Game state is read through game.On, and waits for server replies go through game.Until,
 * because the replies come in their own time.
 */
using System.Text.Json.Nodes;
using Okey.Client.Economy.Ads;
using Okey.Client.Foundation.Scenes;
using Okey.Client.Lobbies.Rooms;
using Okey.Client.Look.Widgets;
using Okey.Client.Tables.Scene;
using Okey.Engine.Interaction;
using Okey.StandIns;
using Okey.Client.Server.Account;
using Okey.Engine;
using Okey.Tests.LocalServer;
using Okey.Tests.Look;
using Okey.Tests.Program;

namespace Okey.Tests.Economy;

/// <summary>The rate reward: paid once by the server, then the store page; a second claim is told it was paid before.</summary>
public sealed class RateOkeyPopUpTests : IDisposable
{
    readonly TestServer server = new();
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("okey-rate-");

    /// <summary>
    /// The server stops before the temporary folder is deleted; each test's game has already been
    /// disposed by its using declaration.
    /// </summary>
    public void Dispose()
    {
        server.Dispose();
        data.Delete(recursive: true);
    }

    [Fact]
    public void RatingPaysOnceAndOpensTheStorePage()
    {
        using var game = new ProgramGame(server, data.FullName);
        game.AtHome("Deniz");
        var coins = game.On(() => ProfileViewModel.Instance!.MyProfile!.Coin);
        var popup = Open(game);
        // A second pop-up added while the first is open must give way, leaving one on the canvas.
        game.On(() => game.Stage.Canvas.Add(new RateOkeyPopUp()));
        game.Host.Wait(1.2);
        Assert.Single(game.On(() => game.Stage.Canvas.Descendants().OfType<RateOkeyPopUp>().ToList()));

        game.Tap("OY VER");
        game.Until(() => game.On(() => popup.IsDestroyed));
        // The pop-up goes away only once the claim is answered, so the profile can be compared
        // right after: 5000 coins above the balance read at the start.
        Assert.Equal(coins + 5000, game.On(() => ProfileViewModel.Instance!.MyProfile!.Coin));
        Assert.Contains(game.Host.Opened, address => address.Host == "play.example.com");

        var again = Open(game);
        game.Host.Wait(1.2);
        game.Tap("OY VER");
        game.Until(() => game.On(() => again.IsDestroyed));
        // Both claims reach the server, so it is the server's answer that tells a repeated claim
        // from a first one, and the notice below comes from it.
        Assert.Equal(2, server.Control.Received("claim_rate_coin").Count);
        game.Until(() => game.On(() => game.Stage.Root.Descendants().OfType<Okey.Engine.Text.Label>()
            .Any(label => label.IsShowing && label.Text.Contains("BU ÖDÜLÜ ÖNCEDEN KAZANDINIZ!", StringComparison.Ordinal))));
    }

    [Fact]
    public void AWonHandBringsTheRatingToTheRoomsOnceAVisitWithoutAnAdvertForANewcomer()
    {
        using var game = new ProgramGame(server, data.FullName);
        game.AtHome("Su");
        var me = game.On(() => ProfileViewModel.Instance!.MyProfile!);
        // The hand that the player has just won, as the table tells its end.
        server.Control.Raise(me.Id!, "game_over", JsonNode.Parse($$"""
            {"result": 0, "pot": {}, "player": {"id": "{{me.Id}}", "seat": 0,
             "profile_info": {"coin": {{me.Coin}}, "gem": {{me.Gem}}, "xp": {{me.XP}}, "level": {{me.Level}} } } }
            """));
        game.Until(() => game.On(() => ProfileViewModel.Instance!.HasWonLastGame));
        // The end of a hand asks for the day's missions again, whose reward still waits: their pop-up is put away once more.
        game.Until(() => server.Control.Received("get_db_states").Count >= 2);
        game.Host.Wait(0.5);
        game.DismissStartUpPopups();

        game.Tap("HEMEN OYNA");
        game.Until(() => game.On(() => game.Stage.Canvas.Find<GameSceneController>() is { IsBuilt: true }));
        // Leaving takes three steps: Back brings up the table's menu, MASADAN ÇIK asks for
        // confirmation, and EVET leaves. The half-second pauses let each window settle before the
        // next tap.
        game.Host.PressKey(Key.Back);
        game.Host.Wait(0.5);
        game.Tap("MASADAN ÇIK");
        game.Until(() => game.On(() => game.Stage.Root.Descendants().OfType<GameButton>().Any(button => button.IsShowing && button.Text == "EVET")));
        game.Host.Wait(0.5);
        game.Tap("EVET");
        game.Until(() => game.On(() => game.Stage.Canvas.Find<RateOkeyPopUp>()) is not null);
        var popup = game.On(() => game.Stage.Canvas.Find<RateOkeyPopUp>()!);
        game.Host.Wait(1.2);
        Screenshots.Save(game.Host.Capture(), "RateOkeyPopUp");
        // One confirmed exit sends exactly one leave request.
        Assert.Single(server.Control.Received("leave_table"));
        // No advert lies over the rooms for this newcomer, so the rating pop-up is what greets the
        // player.
        Assert.Null(game.On(() => game.Stage.Overlay.Find<StandInAdScreen>()));

        game.Host.Click(game.On(() => popup.Descendants().OfType<RoundButton>().First(button => button.IsShowing).ScreenRect.Centre));
        game.Until(() => game.On(() => popup.IsDestroyed));
        Assert.True(game.On(() => SceneManager.Instance!.IsSceneActive));
        // Another room of the same visit asks no more.
        var rooms = game.On(() => game.Stage.Canvas.Find<RoomSceneController>()!);
        // Remembers the current room so that the tab chosen below is a different one: from room 1,
        // for example, the first tab with id 2 or 3 is clicked.
        var joined = game.On(() => rooms.currentRoom!.Id);
        // The tab bar can still be null at this point, so the click has to wait for it.
        game.Until(() => game.On(() => rooms.tabbar) is not null);
        game.Host.Click(game.On(() => rooms.tabbar!.buttons.First(tab => tab.roomData!.Id is 1 or 2 or 3 && tab.roomData.Id != joined).ScreenRect.Centre));
        game.Until(() => game.On(() => rooms.currentRoom!.Id) != joined);
        // Gives a second pop-up a full second to appear before its absence is checked.
        game.Host.Wait(1);
        Assert.Null(game.On(() => game.Stage.Canvas.Find<RateOkeyPopUp>()));
    }

    /// <summary>
    /// Adds the pop-up straight to the canvas, passing over the won hand and the visit to the rooms
    /// that otherwise bring it.
    /// </summary>
    static RateOkeyPopUp Open(ProgramGame game) => game.On(() => game.Stage.Canvas.Add(new RateOkeyPopUp()));
}
