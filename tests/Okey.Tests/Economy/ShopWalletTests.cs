/*
 * Sets the player's gold on the client and waits until the shop's counter shows exactly that
 * amount. The amounts lie at the two ends of long, where a count made by careless arithmetic would
 * overflow or lose digits.
 */
using Okey.Client.Foundation;
using Okey.Client.Look.Widgets;
using Okey.Client.Server.Account;
using Okey.Tests.LocalServer;

namespace Okey.Tests.Economy;

/// <summary>The shop's wallet counts to its new amounts as the header's does, whatever their size.</summary>
public sealed class ShopWalletTests : IDisposable
{
    readonly TestServer server = new();
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("okey-shop-wallet-");

    public void Dispose()
    {
        server.Dispose();
        data.Delete(recursive: true);
    }

    [Theory]
    [InlineData(long.MaxValue)]
    [InlineData(0L)]
    public void TheGoldOnShowCountsAcrossAFortuneAndLandsOnIt(long wallet)
    {
        using var shop = new ShopGame(server, data.FullName);
        var panel = shop.OpenShop();
        // The start is the opposite extreme: for long.MaxValue the counter goes to 0 first and
        // then up, and for 0 it goes to the maximum and then down.
        shop.Game.On(() => ProfileViewModel.Instance!.MyProfile!.Coin = long.MaxValue - wallet);
        shop.Game.Until(() => Gold() == (long.MaxValue - wallet).FormatTR());
        shop.Game.On(() => ProfileViewModel.Instance!.MyProfile!.Coin = wallet);
        shop.Game.Until(() => Gold() == wallet.FormatTR());
        Assert.False(shop.Game.On(() => panel.IsClosing));

        // Relies on the gold counter being the first in the panel.
        string Gold() => shop.Game.On(() => panel.Descendants().OfType<Counter>().First().Value.Text);
    }
}
