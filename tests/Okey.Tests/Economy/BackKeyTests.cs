/*
 * Checks the back key on reward pop-ups standing alone on a bare Game, with no local server and no
 * home screen around them. A name from PopUps picks the pop-up to build, the host's clock carries
 * it through its intro, and key presses on either side of that intro show when it may close.
 */
using Okey.Client.Economy.Levels;
using Okey.Client.Economy.Pots;
using Okey.Client.Model.Items;
using Okey.Engine.Interaction;
using Okey.Engine.Nodes;
using Okey.Tests.Foundation;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Economy;

/// <summary>The back key closes each reward pop-up as its own close would, and not before its intro lets it.</summary>
public sealed class BackKeyTests : IDisposable
{
    readonly Game game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A name added here needs its own arm in the switch below, because the last arm opens the
    /// alert for whatever it does not know.
    /// </summary>
    public static TheoryData<string> PopUps => ["pot", "item", "level", "vip", "alert"];

    [Theory]
    [MemberData(nameof(PopUps))]
    public void TheBackKeyClosesThePopUpOnceItsIntroIsOver(string kind)
    {
        // The pop-ups built without a stage in hand come next, so this one is made current before
        // them.
        game.Stage.MakeCurrent();
        Node popup = kind switch
        {
            "pot" => Pot(),
            "item" => Item(),
            "level" => game.Stage.Canvas.Add(new LevelUpPanel()),
            "vip" => VIPEnabledPanel.Show(0, "KAMPANYA VIP"),
            _ => FeatureAlerts.Show("JugFeaturesAlert")!,
        };
        game.Host.Step();
        // The alert is left out of the early press and only has to close on the later one.
        if (kind != "alert")
        {
            game.Host.PressKey(Key.Back);
            // The early press gets 1.3 seconds to take effect, the same time the later press is
            // allowed, so a pop-up that merely closes slowly is not mistaken for one that held.
            game.Host.Wait(1.3);
            Assert.False(popup.IsDestroyed);
        }
        game.Host.Wait(1.8);
        game.Host.PressKey(Key.Back);
        Assert.True(game.Host.WaitUntil(() => popup.IsDestroyed, 1.3));
    }

    static PotOpenPanel Pot()
    {
        var pot = new PotOpenPanel();
        pot.SetData(PotType.L1);
        pot.Show();
        return pot;
    }

    static UpgradedItemReward Item()
    {
        var reward = new UpgradedItemReward();
        reward.SetData(new Item { Id = 15, Title = "İnci Taş", Category = ItemCategory.Card });
        return reward;
    }
}
