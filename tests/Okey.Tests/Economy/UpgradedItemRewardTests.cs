/*
 * Shows the reward screen for a single item and for a whole set in a bare game without a server,
 * moving the clock by hand. The waits are measured against the presentation's own timing, so
 * changing its animation means changing them too.
 */
using Okey.Client.Economy.Pots;
using Okey.Client.Look.Widgets;
using Okey.Client.Model.Items;
using Okey.Engine.Drawing;
using Okey.Engine.Text;
using Okey.Tests.Foundation;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Economy;

/// <summary>The presentation of a bought skin or set, which cannot be closed before its flash has shown it.</summary>
public sealed class UpgradedItemRewardTests : IDisposable
{
    readonly Game game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABoughtRackIsShownUnderItsTitleAndClosesOnlyOnceItHasAppeared()
    {
        game.Stage.Canvas.Add(Backdrop.Evening());
        var reward = new UpgradedItemReward();
        reward.SetData(new Item { Id = 3, Title = "turkuaz ıstaka", Category = ItemCategory.Cue });
        Assert.Contains(reward.Descendants().OfType<Label>(), label => label.Text == "TURKUAZ ISTAKA");
        var close = reward.Descendants().OfType<GameButton>().Single();

        // The click at 2.9 seconds comes too early and must be ignored. By 4.1 seconds the reward
        // is still there and may be closed.
        game.Host.Wait(2.9);
        game.Host.Click(close.ScreenRect.Centre);
        game.Host.Wait(1.2);
        Assert.False(reward.IsDestroyed);
        Assert.True(reward.CanClose);
        var picture = reward.Descendants().OfType<Image>().First(image => image.IsShowing && Equals(image.Sprite, Bundle("item_large_3")));
        Assert.Equal(800, picture.Width);
        Screens.Save("UpgradedItemReward", game.Host.Capture());

        game.Host.Click(close.ScreenRect.Centre);
        // Closing is itself animated: the reward outlasts the first second and is gone within the
        // next 0.3.
        Assert.False(game.Host.WaitUntil(() => reward.IsDestroyed, 1.0));
        Assert.True(game.Host.WaitUntil(() => reward.IsDestroyed, 0.3));
    }

    /// <summary>
    /// Goes through the bundle manager's instance, so the game must exist first.
    /// </summary>
    static Sprite Bundle(string name) => Okey.Client.Foundation.AssetBundleManager.Instance!.GetSprite(name);

    [Fact]
    public void ASetShowsItsRackOverItsFiveTiles()
    {
        game.Stage.Canvas.Add(Backdrop.Evening());
        var reward = new UpgradedItemReward();
        reward.SetData(2, 15, "ABANOZ SETİ");
        // By now the flash is over and the pictures are showing.
        game.Host.Wait(3.1);
        var shown = reward.Descendants().OfType<Image>().Where(image => image.IsShowing).Select(image => image.Sprite).ToList();
        // The 2 passed in picks the rack and the 15 the tiles, as the sprite names show. The set's
        // name appears in no label.
        foreach (var name in new[] { "item_large_2", "brick_1_1_15", "brick_2_2_15", "brick_3_3_15", "brick_4_4_15", "joker_15" })
            Assert.Contains(Bundle(name), shown);
        Assert.DoesNotContain(reward.Descendants().OfType<Label>(), label => label.Text.Contains("ABANOZ", StringComparison.Ordinal));
        Screens.Save("UpgradedItemReward-set", game.Host.Capture());
    }
}
