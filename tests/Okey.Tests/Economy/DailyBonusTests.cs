using Okey.Client.Economy.DailyBonus;
using Okey.Client.Server.Account;
using Okey.Engine;
using Okey.Tests.LocalServer;
using Okey.Tests.Look;
using Okey.Tests.Program;

namespace Okey.Tests.Economy;

/// <summary>The day's missions on the home screen against the local server's ladder: the card, the pop-up that opens on a waiting reward, the claim and its reveal.</summary>
public sealed class DailyBonusTests : IDisposable
{
    readonly TestServer server = new();
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("okey-daily-");

    public void Dispose()
    {
        server.Dispose();
        data.Delete(recursive: true);
    }

    [Theory]
    [InlineData(3725, "02:05")]
    [InlineData(90, "01:30")]
    [InlineData(59.9, "00:59")]
    public void ACountdownShowsMinutesAndSecondsWithoutTheHours(double remaining, string shown) =>
        Assert.Equal(shown, DailyBonusManager.MinutesAndSeconds(remaining));

    [Fact]
    public void TheLoginRewardWaitsInThePopupAndIsRevealedOnceClaimed()
    {
        using var game = new ProgramGame(server, data.FullName);
        game.AtHome("Deniz", dismissPopups: false);
        var popup = game.On(() => game.Stage.Canvas.Find<DBPopup>()!);
        game.Until(() => game.On(() => popup.IsShown));
        game.Host.Wait(1);
        Assert.Equal("ÖDÜLÜ AL", game.On(() => popup.ButtonLabel));
        var cells = game.On(() => popup.Cells.Where(cell => cell.Active).ToList());
        Assert.Equal("Ödülün hazır", game.On(() => cells[0].Mission));
        Assert.Equal("Online kal kazan", game.On(() => cells[1].Mission));
        Screenshots.Save(game.Host.Capture(), "DBPopup");

        var coins = game.On(() => ProfileViewModel.Instance!.MyProfile!.Coin);
        game.Host.Click(game.On(() => popup.Button.ScreenRect.Centre));
        game.Until(() => game.On(() => popup.IsClaimed));
        Assert.Single(server.Control.Received("claim"));
        Assert.Equal("KAPAT", game.On(() => popup.ButtonLabel));
        game.Until(() => game.On(() => ProfileViewModel.Instance!.MyProfile!.Coin) > coins);
        game.Host.Wait(1.2);
        Assert.True(game.On(() => cells[0].ShowsClaimed));
        Screenshots.Save(game.Host.Capture(), "DBPopup-reward");

        game.Host.Click(game.On(() => popup.Button.ScreenRect.Centre));
        game.Until(() => game.On(() => !popup.Active));
        var card = game.On(() => game.Stage.Canvas.Find<TZDBPanel>()!);
        Assert.False(game.On(() => card.IsRewardWaiting));
        Assert.Matches(@"^\d\d:\d\d$", game.On(() => card.Label));
    }
}
