/*
 * Follows a player from home to a table, has the server refuse a seat as members-only, and accepts
 * the offer to visit the shop. The shop must open on its VIP tab while the game scene stays
 * current beneath it.
 */
using Okey.Client.Economy.Shop;
using Okey.Client.Foundation.Scenes;
using Okey.Client.Tables.Scene;
using Okey.Tests.LocalServer;
using Okey.Tests.Program;

namespace Okey.Tests.Economy;

/// <summary>A seat that only members may take leads a player who is not one to the shop's VIP tab, over the table.</summary>
public sealed class VIPSeatTests : IDisposable
{
    readonly TestServer server = new();
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("okey-vipseat-");

    public void Dispose()
    {
        server.Dispose();
        data.Delete(recursive: true);
    }

    [Fact]
    public void ASeatRefusedForNotBeingVIPOffersTheShopOnItsVIPTab()
    {
        using var game = new ProgramGame(server, data.FullName);
        game.AtHome("Cem");
        var room = 0;
        // The room is an ordinary one with a low stake, so that the table can be created. The
        // later refusal is imposed by the test, not caused by the room.
        server.World.Run(() => room = server.World.Options.Rooms.First(each => !each.IsVip && each.MinBet <= 1000).Id);
        game.On(() =>
        {
            SceneManager.Instance!.CreateTable(room);
            return 0;
        });
        game.Until(() => game.Scene == SceneManager.GameScene && game.On(() => game.Stage.Canvas.Find<GameSceneController>()) is { IsBuilt: true });
        var table = game.On(() => game.Stage.Canvas.Find<GameSceneController>()!);
        // MySeat is -1 until the player has a seat.
        game.Until(() => game.On(() => table.gm.gvm.MySeat) != -1, gameSeconds: 30);
        game.Host.Wait(0.6);
        // The shop's data must be in before the offer is accepted.
        game.Until(() => game.On(() => ShopManager.Instance?.isDataLoaded == true));

        server.Control.Refuse("sit_table", "not_vip");
        game.On(() =>
        {
            table.OnSitClick(1);
            return 0;
        });
        game.Until(() => game.On(() => Client.Foundation.Alerts.AlertWindow.Instance().header?.Text) == "Sadece VIP");
        game.Host.Wait(0.6);
        game.Tap("EVET");
        game.Until(() => game.On(() => ShopPanel.instance) is { currentTab: 2 });
        Assert.Equal(SceneManager.GameScene, game.Scene);
        // The request for the VIP tab is used up by this opening, so it does not steer a later
        // one.
        Assert.False(game.On(() => ShopManager.Instance!.ShouldOpenVIPTab));
    }
}
