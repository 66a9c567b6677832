/*
 * Checks the timing and exclusiveness of the VIP pop-ups on a bare game whose clock the tests
 * move. The greeting refuses to close too early and reports its closing afterwards, while the
 * alerts share one static instance that admits a single alert at a time.
 */
using Okey.Client.Economy.Levels;
using Okey.Client.Look.Widgets;
using Okey.Engine.Text;
using Okey.Tests.Foundation;

namespace Okey.Tests.Economy;

/// <summary>The VIP greeting and the explaining alerts, of which one shows at a time.</summary>
public sealed class VIPPopupTests : IDisposable
{
    readonly Game game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, null)]
    [InlineData(1500, "1.500")]
    public void TheGoldLineShowsOnlyWithGoldAndTheCloseActionRunsOnceTheGreetingHasGone(long coins, string? shown)
    {
        game.Stage.Canvas.Add(Backdrop.Evening());
        var closed = 0;
        var panel = VIPEnabledPanel.Show(coins, "HAFTALIK VIP", closeAction: () => closed++);
        game.Host.Wait(0.5);
        // Half a second in is too soon, so this call must do nothing. A second later the panel
        // still stands and can be closed.
        panel.Close();
        game.Host.Wait(1.0);
        Assert.False(panel.IsDestroyed);
        Assert.True(panel.CanClose);
        // The gold is recognised as a showing label that begins with a digit, which the title does
        // not.
        var amount = panel.Descendants().OfType<Label>().Where(label => label.IsShowing && label.Text.Length > 0 && char.IsDigit(label.Text[0]));
        Assert.Equal(shown is null ? [] : [shown], amount.Select(label => label.Text));
        if (coins > 0)
            Screens.Save("VIPEnabledPanel", game.Host.Capture());

        game.Host.Click(panel.Descendants().OfType<GameButton>().Single().ScreenRect.Centre);
        game.Host.Wait(0.2);
        // The action waits for the panel to be gone, not for the click: still 0 after 0.2 seconds,
        // then 1 once it is destroyed.
        Assert.Equal(0, closed);
        Assert.True(game.Host.WaitUntil(() => panel.IsDestroyed, 0.2));
        Assert.Equal(1, closed);
    }

    [Theory]
    [InlineData("VIPFeaturesAlert", "VIP AYRICALIKLARI")]
    [InlineData("CreateTableRules", "MASA AÇ")]
    [InlineData("JugFeaturesAlert", "ÇÖMLEK")]
    [InlineData("CruseFeaturesAlert", "KÜP")]
    public void EachAlertSlidesInAndASecondOfAnyKindGoesAtOnce(string template, string title)
    {
        game.Stage.Canvas.Add(Backdrop.Evening());
        var alert = FeatureAlerts.Show(template)!;
        game.Host.Wait(0.7);
        Assert.Contains(alert.Descendants().OfType<Label>(), label => label.Text == title);
        Assert.Equal(540, alert.Descendants().OfType<Panel>().Single().ScreenRect.Centre.Y, tolerance: 1);
        Screens.Save(template, game.Host.Capture());

        // Picks a template other than the one showing, to prove that the limit holds across kinds.
        var second = FeatureAlerts.Show(template == "VIPFeaturesAlert" ? "CruseFeaturesAlert" : "VIPFeaturesAlert")!;
        // The refused alert is returned already destroyed, not as null, and the first keeps its
        // place.
        Assert.True(second.IsDestroyed);
        Assert.Same(alert, VIPFeaturesAlert.instance);

        alert.CloseVIPFeatures();
        // The place is free as soon as closing starts, though the alert takes up to 0.35 seconds
        // to leave.
        Assert.Null(VIPFeaturesAlert.instance);
        Assert.True(game.Host.WaitUntil(() => alert.IsDestroyed, 0.35));
        Assert.False(FeatureAlerts.Show("VIPFeaturesAlert")!.IsDestroyed);
        // A template that does not exist gives null, unlike a refused one.
        Assert.Null(FeatureAlerts.Show("NoSuchAlert"));
    }
}
