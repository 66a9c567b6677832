/*
 * Checks PotDetail, the shop card of a pot, against a configuration that lists contents for pot 6
 * only. SetData joins the product's ItemId to that configuration for the contents and compares its
 * cost with the player's gems for the price. A ProfileChanged event makes the card judge the price
 * again, so a test changes the profile first, then posts and steps.
 */
using Okey.Client.Economy.Pots;
using Okey.Client.Foundation.Bus;
using Okey.Client.Look.Widgets;
using Okey.Client.Model;
using Okey.Client.Model.Configuration;
using Okey.Client.Model.Profiles;
using Okey.Client.Model.Shop;
using Okey.Client.Server.Launch;
using Okey.Engine;
using Okey.Engine.Drawing;
using Okey.Engine.Text;
using Okey.Tests.Foundation;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Economy;

/// <summary>The shop's card of a pot: what it may hold, and whether its gem price is within reach.</summary>
public sealed class PotDetailTests : IDisposable
{
    readonly Game game = new();
    readonly TestScenes scenes;

    public PotDetailTests()
    {
        // 25 gems are exactly the first pot's cost, so the test starts on the boundary: 25 is
        // enough and 24 is not.
        scenes = new TestScenes(game) { MyProfile = new Profile { Gem = 25 } };
        ConfigManager.Instance!.ConfigSuccess(new Config(JsonToken.Parse("""
            {"pot_reward_data":[{"id":6,"data":[
                {"type":"coin","data":{"min_count":2500,"max_count":10000}},
                {"type":"cue_card","data":{"min_count":0,"max_count":1}},
                {"type":"gift","data":{"min_count":1,"max_count":2}}]}]}
            """)));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThePotShowsWhatItMayHoldAndItsPriceIsWhiteWhileThePlayerHasTheGems()
    {
        game.Stage.Canvas.Add(Backdrop.Evening());
        var bought = new List<(string?, bool)>();
        var card = game.Stage.Canvas.Add(new PotDetail());
        // The callback receives the product and whether it can be bought, and the list keeps both
        // for the check after the click.
        card.SetData(new Product { Id = "pot_pack_20", ItemId = 6, Title = "ORTA ÇANAK", Cost = 25 }, (product, canBuy) => bought.Add((product.Id, canBuy)));
        game.Host.Wait(0.6);
        var texts = card.Descendants().OfType<Label>().Where(label => label.IsShowing).Select(label => label.Text).ToList();
        Assert.Contains("ORTA ÇANAK", texts);
        // The ranges read as minimum, dash, maximum: the gift's 1 and 2 give "1 - 2", and the coin
        // range stays without grouping dots.
        Assert.Contains("1 - 2", texts);
        Assert.Contains("2500 - 10000", texts);
        var price = card.Descendants().OfType<Label>().Single(label => label.Text == "25");
        Assert.Equal(Color.White, price.Color);

        scenes.MyProfile!.Gem = 24;
        // Lowering the gems on the shared profile is silent; the event is what makes the card
        // recolour the same price label.
        NotificationCenter.Instance!.PostNotification(null, NotificationType.ProfileChanged, scenes.MyProfile);
        game.Host.Step();
        Assert.Equal(PotDetail.OutOfReach, price.Color);
        game.Host.Click(card.Descendants().OfType<GameButton>().Single(button => button.Text == "").ScreenRect.Centre);
        // A press without enough gems is still reported, with false, leaving the caller to decide
        // what follows.
        Assert.Equal([("pot_pack_20", false)], bought);

        card.ExitAnimation();
        // The exit only deactivates the card, within 0.35 seconds, and leaves it in existence.
        Assert.True(game.Host.WaitUntil(() => !card.Active, 0.35));
        Assert.False(card.IsDestroyed);
    }

    [Fact]
    public void APotWithoutListedContentsShowsNone()
    {
        var card = game.Stage.Canvas.Add(new PotDetail());
        // Pot 7 has no entry in the configuration, so its contents are null and no range is shown;
        // its cost of 60 also exceeds the 25 gems.
        card.SetData(new Product { ItemId = 7, Title = "BÜYÜK ÇANAK", Cost = 60 }, (_, _) => { });
        game.Host.Step();
        Assert.Null(card.PotRewardContent);
        Assert.DoesNotContain(card.Descendants().OfType<Label>(), label => label.IsShowing && label.Text.Contains(" - ", StringComparison.Ordinal));
        Assert.False(card.CanBuy);
    }
}
