using Okey.Client.Economy.Ads;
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
        game.On(() => game.Stage.Canvas.Add(new RateOkeyPopUp()));
        game.Host.Wait(1.2);
        Assert.Single(game.On(() => game.Stage.Canvas.Descendants().OfType<RateOkeyPopUp>().ToList()));
        Screenshots.Save(game.Host.Capture(), "RateOkeyPopUp");

        game.Tap("OY VER");
        game.Until(() => game.On(() => popup.IsDestroyed));
        Assert.Equal(coins + 5000, game.On(() => ProfileViewModel.Instance!.MyProfile!.Coin));
        Assert.Contains(game.Host.Opened, address => address.Host == "play.example.com");

        var again = Open(game);
        game.Host.Wait(1.2);
        game.Tap("OY VER");
        game.Until(() => game.On(() => again.IsDestroyed));
        Assert.Equal(2, server.Control.Received("claim_rate_coin").Count);
        game.Until(() => game.On(() => game.Stage.Root.Descendants().OfType<Okey.Engine.Text.Label>()
            .Any(label => label.IsShowing && label.Text.Contains("BU ÖDÜLÜ ÖNCEDEN KAZANDINIZ!", StringComparison.Ordinal))));
    }

    static RateOkeyPopUp Open(ProgramGame game) => game.On(() => game.Stage.Canvas.Add(new RateOkeyPopUp()));
}
