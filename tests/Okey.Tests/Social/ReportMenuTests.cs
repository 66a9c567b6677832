/*
 * Drives one report menu with real clicks, checking that its button opens and closes the list,
 * that a tap elsewhere closes it, and that choosing an entry runs that entry's action alone and
 * closes the list as well.
 */
using Okey.Client.Social.Reports;
using Okey.Engine;
using Okey.Engine.Nodes;
using Okey.Tests.Foundation;

namespace Okey.Tests.Social;

public sealed class ReportMenuTests
{
    [Fact]
    public void TheMenuOpensAndClosesByItsButtonClosesAtATapElsewhereAndRunsAnEntry()
    {
        using var game = new Game();
        var chosen = new List<string>();
        var menu = Screen.Canvas.Add(new ReportMenu(("Şikayet Et", () => chosen.Add("report")), ("Engelle", () => chosen.Add("block"))).Centred());
        game.Step();
        void Click(Vec point)
        {
            game.Host.Click(point);
            game.Host.Wait(0.4);
        }

        Click(menu.MenuButton.ScreenRect.Centre);
        Assert.True(menu.Container.IsShowing);
        Click(menu.MenuButton.ScreenRect.Centre);
        Assert.False(menu.Container.Active);

        Click(menu.MenuButton.ScreenRect.Centre);
        Click((20, 20));
        Assert.False(menu.Container.Active);

        Click(menu.MenuButton.ScreenRect.Centre);
        // Index 1 is the second entry, "Engelle", so "block" must be the one word recorded.
        Click(menu.Container.Children[1].ScreenRect.Centre);
        Assert.Equal(["block"], chosen);
        Assert.False(menu.Container.Active);
    }
}
