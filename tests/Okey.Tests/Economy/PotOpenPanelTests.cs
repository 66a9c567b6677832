/*
 * Takes PotOpenPanel through its life: SetData chooses the pot, Show starts an entrance of about
 * two seconds, and a BreakPotData notification starts the reveal. Tests post that notification
 * themselves in place of a server's answer. CurrentReward is -1 before the reveal and then the
 * index of the reward on the card. DEVAM moves to the next reward, while TAMAM on the last one
 * closes the panel. The timing checks come in pairs, one just before and one just after the
 * expected moment, so changing an animation's length can break them.
 */
using Okey.Client.Economy.Pots;
using Okey.Client.Foundation.Bus;
using Okey.Client.Foundation.Services;
using Okey.Client.Look;
using Okey.Client.Look.Widgets;
using Okey.Engine.Drawing;
using Okey.Client.Model;
using Okey.Client.Model.Items;
using Okey.Engine.Nodes;
using Okey.Engine.Text;
using Okey.Tests.Foundation;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Economy;

/// <summary>The reward pot's pop-up: its entrance, the breaking and the rewards coming out one by one.</summary>
public sealed class PotOpenPanelTests : IDisposable
{
    readonly Game game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Item ids map to pot types, and the type decides the button's words: pots and gift boxes have
    /// different labels. Ids 5 and 23 both open as L1.
    /// </summary>
    [Theory]
    [InlineData(5, PotType.L1, "ÇANAĞI AÇ")]
    [InlineData(6, PotType.L2, "ÇANAĞI AÇ")]
    [InlineData(7, PotType.L3, "ÇANAĞI AÇ")]
    [InlineData(40, PotType.GiftBox1, "HEDİYENİ AÇ")]
    [InlineData(41, PotType.GiftBox2, "HEDİYENİ AÇ")]
    [InlineData(42, PotType.GiftBox3, "HEDİYENİ AÇ")]
    [InlineData(23, PotType.L1, "ÇANAĞI AÇ")]
    public void AnInventoryItemOpensAsItsPotWithItsLabel(int itemId, PotType type, string label)
    {
        var pot = new PotOpenPanel();
        pot.SetData(new Item { Id = itemId });
        pot.Show();
        Assert.Equal(type, pot.Type);
        Assert.Equal(label, Button(pot, label).Text);
    }

    [Fact]
    public void TheOpenButtonAndTheCloseAreaWaitForTheEntranceAndClosingBeforeBreakingSendsNothing()
    {
        game.Stage.Canvas.Add(Backdrop.Evening());
        var pot = Open(PotType.L2, "KAMPANYA HEDİYESİ");
        Assert.Equal("KAMPANYA HEDİYESİ", Labels(pot).First(label => label.Text.StartsWith("KAMPANYA", StringComparison.Ordinal)).Text);
        var open = Button(pot, "ÇANAĞI AÇ");

        // At 1.9 seconds the entrance still runs, so neither the button nor a tap on the close
        // area works; 0.25 seconds later both do.
        game.Host.Wait(1.9);
        Assert.False(open.Interactable);
        game.Host.Click((200, 300));
        game.Host.Wait(0.05);
        Assert.False(pot.IsDestroyed);

        game.Host.Wait(0.2);
        Assert.True(open.Interactable);
        Screens.Save("PotOpenPanel-header", game.Host.Capture());
        game.Host.Click((200, 300));
        // The closing animation lasts between 1.0 and 1.3 seconds.
        Assert.False(game.Host.WaitUntil(() => pot.IsDestroyed, 1.0));
        Assert.True(game.Host.WaitUntil(() => pot.IsDestroyed, 0.3));
        // The index never left -1, so closing here revealed no reward.
        Assert.Equal(-1, pot.CurrentReward);
    }

    [Fact]
    public void TheRewardsComeOutOneByOneAndTheLastCloses()
    {
        game.Stage.Canvas.Add(Backdrop.Evening());
        var sounds = new List<string>();
        var pot = Open(PotType.L3);
        game.Host.Wait(2.1);
        var audio = AudioManager.Instance!;
        // Subscribed after the entrance, so only sounds from the opening click on are recorded; a
        // clip is named by its membership in the level 3 set.
        game.Host.Played += clip => sounds.Add(audio.PotLevel3Sounds.Contains(clip) ? "PotLevel3" : "other");
        game.Host.Click(Button(pot, "ÇANAĞI AÇ").ScreenRect.Centre);
        Assert.Equal(["PotLevel3"], sounds);

        Post(Rewards("""{"type":"gem","amount":5}""", """{"type":"coin","amount":12500}""",
            """{"type":"item","count":3,"item":{"id":26,"title":"Baklava","category_type":"food"}}"""));
        game.Host.Step();
        var next = Button(pot, "DEVAM");
        Assert.Equal(("ELMAS", "5"), Reward(pot));
        Assert.False(Button(pot, "ÇANAĞI AÇ").IsShowing);
        // The first reward keeps DEVAM locked for 1.5 to 1.6 seconds, while the next one below
        // frees it within 0.6.
        Assert.False(game.Host.WaitUntil(() => next.Interactable, 1.5));
        Assert.True(game.Host.WaitUntil(() => next.Interactable, 0.1));
        // The close area is gone with the pot: a tap beside the card does nothing.
        game.Host.Click((200, 300));
        game.Host.Step();
        Assert.False(pot.IsDestroyed);

        game.Host.Click(next.ScreenRect.Centre);
        game.Host.Step();
        Assert.Equal(("ALTIN", "12.500"), Reward(pot));
        Assert.False(next.Interactable);
        Assert.True(game.Host.WaitUntil(() => next.Interactable, 0.6));
        game.Host.Click(next.ScreenRect.Centre);
        game.Host.Wait(0.6);
        // An item shows its own title and its count as "3x", unlike gems and coins, which have
        // fixed headings and plain amounts.
        Assert.Equal(("Baklava", "3x"), Reward(pot));
        // On the last reward DEVAM gives way to TAMAM.
        Assert.False(next.IsShowing);
        Screens.Save("PotOpenPanel-reward", game.Host.Capture());

        game.Host.Click(Button(pot, "TAMAM").ScreenRect.Centre);
        Assert.True(game.Host.WaitUntil(() => pot.IsDestroyed, 1.2));
    }

    [Fact]
    public void ASingleRewardClosesAtOnceAndAnotherAnswerStartsTheRevealAgain()
    {
        var pot = Open(PotType.GiftBox1);
        game.Host.Wait(2.1);
        // The open button is not pressed here: the answer alone starts the reveal.
        Post(Rewards("""{"type":"coin","amount":700}""", """{"type":"gem","amount":2}"""));
        game.Host.Wait(1.6);
        game.Host.Click(Button(pot, "DEVAM").ScreenRect.Centre);
        game.Host.Wait(0.6);
        Assert.Equal(1, pot.CurrentReward);

        // The new answer replaces the old list and sets the index back from 1 to 0. With a single
        // reward, TAMAM shows at once, and VIP leaves its amount label blank even though the
        // answer says 3.
        Post(Rewards("""{"type":"vip","amount":3}"""));
        game.Host.Step();
        Assert.Equal(0, pot.CurrentReward);
        Assert.Equal(("VIP", ""), Reward(pot));
        var card = pot.Descendants().First(node => node.Size == (900, 600));
        Assert.Contains(card.Descendants().OfType<Image>(), image => Equals(image.Sprite, ArtFiles.Art("objects", "vip")));
        Assert.True(Button(pot, "TAMAM").IsShowing);
        Assert.DoesNotContain(pot.Descendants().OfType<GameButton>(), button => button.IsShowing && button.Text == "DEVAM");
    }

    [Fact]
    public void AnAnswerWithNoRewardsOrAPotWithoutAPictureClosesInGoodOrder()
    {
        // An answer that names a pot type without a picture still reveals what it holds.
        var odd = Open(PotType.L2);
        game.Host.Wait(2.1);
        Post(new BreakPotData(JsonToken.Parse("""{"type":9,"rewards":[{"type":"gem","amount":3}]}""")));
        game.Host.Step();
        Assert.Equal(("ELMAS", "3"), Reward(odd));
        odd.OnCloseClick();
        Assert.True(game.Host.WaitUntil(() => odd.IsDestroyed, 1.2));

        var pot = Open(PotType.L1);
        game.Host.Wait(2.1);
        // An empty list leaves nothing to reveal, so the panel closes by itself and offers no
        // usable button meanwhile.
        Post(Rewards());
        game.Host.Step();
        Assert.DoesNotContain(pot.Descendants().OfType<GameButton>(), button => button.IsShowing && button.Interactable);
        Assert.True(game.Host.WaitUntil(() => pot.IsDestroyed, 1.2));

        // None of these types has a picture to show, so the panel is destroyed within one step
        // instead of waiting for an answer.
        foreach (var type in new[] { PotType.NA, (PotType)6, (PotType)99 })
        {
            var without = Open(type);
            game.Host.Step();
            Assert.True(without.IsDestroyed);
        }
        Assert.Contains(game.Log, line => line.Message.Contains("type 99", StringComparison.Ordinal));
    }

    /// <summary>
    /// The type and the optional header are set before Show, and the pot is never added to the
    /// canvas by the test.
    /// </summary>
    PotOpenPanel Open(PotType type, string? header = null)
    {
        game.Stage.MakeCurrent();
        var pot = new PotOpenPanel();
        pot.SetData(type);
        if (header is not null)
            pot.SetHeader(header);
        pot.Show();
        return pot;
    }

    /// <summary>
    /// Each argument is one reward as a JSON object; with no arguments the result holds an empty
    /// rewards array.
    /// </summary>
    static BreakPotData Rewards(params string[] rewards) =>
        new(JsonToken.Parse("""{"type":0,"rewards":[""" + string.Join(',', rewards) + "]}"));

    /// <summary>
    /// Only posts; callers step or wait afterwards before they read the panel.
    /// </summary>
    static void Post(BreakPotData data) => NotificationCenter.Instance!.PostNotification(null, NotificationType.BreakPotData, data);

    /// <summary>
    /// Takes the first button with this text whether it shows or not, so callers check IsShowing
    /// where that matters.
    /// </summary>
    static GameButton Button(Node popup, string text) => popup.Descendants().OfType<GameButton>().First(button => button.Text == text);

    static IEnumerable<Label> Labels(Node popup) => popup.Descendants().OfType<Label>();

    /// <summary>The reward card's heading and amount, as the two labels above and below its picture read.</summary>
    static (string, string) Reward(PotOpenPanel pot)
    {
        // The card is found by its size of 900 by 600, and its first two labels in tree order must
        // stay the heading and the amount.
        var card = pot.Descendants().First(node => node.Size == (900, 600)).Descendants().OfType<Label>().ToArray();
        return (card[0].Text, card[1].Text);
    }
}
