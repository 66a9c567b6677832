/*
 * Drives LevelUpManager and LevelUpPanel in a game whose time moves only when a test steps or
 * waits. Each test starts at the main scene with a profile at level 999. WakeUp makes the
 * profile's level the base, and Changed then posts a ProfileChanged event that counts as a rise
 * only if its level is above that base. A rise becomes one pop-up once the player is away from the
 * table and the shop has its catalogue. The last two tests skip the manager and put the panel on
 * the canvas themselves.
 */
using Okey.Client.Economy.Levels;
using Okey.Client.Foundation.Bus;
using Okey.Client.Foundation.Scenes;
using Okey.Client.Look.Widgets;
using Okey.Client.Model.Profiles;
using Okey.Client.Platform;
using Okey.Client.Server;
using Okey.Engine.Drawing;
using Okey.Engine.Text;
using Okey.Tests.Foundation;
using Okey.Tests.Server.Account;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Economy;

/// <summary>The level-up watch and its pop-up: a rise seen after a profile, shown away from the table, once.</summary>
public sealed class LevelUpTests : IDisposable
{
    readonly Game game = new();
    readonly TestScenes scenes;
    readonly Shop shop = new();
    readonly AccountStandIns analytics = new();

    public LevelUpTests()
    {
        // Level 999 lets the next rise reach four digits, so the Turkish grouping dot shows up as
        // "1.000".
        scenes = new TestScenes(game) { MyProfile = new Profile { Id = "1", Level = 999 } };
        game.Stage.Provide<IShop>(shop);
        game.Stage.Provide<IAnalytics>(analytics);
        SceneManager.Instance!.GotoMainScene();
        game.Step();
    }

    public void Dispose() => game.Dispose();

    static LevelUpManager Manager => LevelUpManager.Instance!;

    /// <summary>
    /// Searches the whole stage again on each read, so a panel counts wherever it hangs and a
    /// destroyed one drops out.
    /// </summary>
    LevelUpPanel[] Panels => [.. game.Stage.Root.Descendants().OfType<LevelUpPanel>()];

    [Fact]
    public void ALevelBroughtByAProfileIsTheBaseAndARiseAfterItShowsTheNewLevelInTurkish()
    {
        Manager.WakeUp();
        // The event repeats the base level: 999 against 999 is no rise, so no pop-up comes.
        Changed(999);
        Assert.Empty(Panels);

        // The stored profile and the event carry separate Profile objects, so both have to be
        // raised to agree.
        scenes.MyProfile!.Level = 1000;
        Changed(1000);
        var panel = Assert.Single(Panels);
        game.Host.Wait(0.1);
        Assert.Contains(panel.Descendants().OfType<Label>(), label => label.Text == "1.000");
        Assert.Equal(1000, Manager.CurrentLevel);
        Assert.Equal(["level_up level=1000"], analytics.Events.Where(line => line.StartsWith("level", StringComparison.Ordinal)));

        // A profile reply with a still higher level is a new base, not a second rise.
        scenes.MyProfile.Level = 1002;
        // WakeUp moves the base from 1000 to 1002, so the event that follows finds 1002 against
        // 1002 and adds no second panel.
        Manager.WakeUp();
        Changed(1002);
        Assert.Single(Panels);
    }

    [Fact]
    public void ARiseAtTheTableWaitsThroughTheProfileRefreshAndShowsOnceThePlayerHasLeft()
    {
        Manager.WakeUp();
        SceneManager.Instance!.GotoGameScene();
        game.Step();
        scenes.MyProfile!.Level = 1000;
        Changed(1000);
        // The manager asks for the profile, and its reply wakes it again.
        Manager.WakeUp();
        game.Host.Wait(3.5);
        Assert.Empty(Panels);
        Assert.True(Manager.IsPending);

        SceneManager.Instance.GotoRoomsScene();
        Assert.True(game.Host.WaitUntil(() => Panels.Length == 1, 1.1));
        // The extra three seconds would bring out a second panel if the pending rise were not
        // cleared by the first.
        game.Host.Wait(3);
        Assert.Single(Panels);
        Assert.False(Manager.IsPending);
    }

    [Fact]
    public void WithoutTheCatalogueTheLevelUpWaitsForIt()
    {
        shop.HasCatalogue = false;
        Manager.WakeUp();
        Changed(1001);
        game.Host.Wait(2.5);
        Assert.Empty(Panels);
        shop.HasCatalogue = true;
        Assert.True(game.Host.WaitUntil(() => Panels.Length == 1, 1.1));
    }

    [Fact]
    public void ThePopUpClosesOnlyAfterItsIntroAndSharingWantsALinkedAccount()
    {
        game.Stage.Canvas.Add(Backdrop.Evening());
        // An FBId of "undefined" counts as no linked account, which is why sharing below answers
        // with the Facebook hint.
        scenes.MyProfile = new Profile { Id = "1", Level = 17, FBId = "undefined" };
        var panel = game.Stage.Canvas.Add(new LevelUpPanel());
        panel.SetImage(Okey.Client.Foundation.AssetBundleManager.Instance!.GetSprite("item_large_2"));
        panel.SetUnlockText("YENİ SET AÇILDI!");
        game.Host.Wait(0.5);
        // This tap comes half a second in, during the intro, and must be ignored: the panel still
        // stands a second later, when CanClose has become true.
        Tap(panel, "TAMAM");
        game.Host.Wait(1.0);
        Assert.False(panel.IsDestroyed);
        Assert.True(panel.CanClose);
        // The tilt of -34 is what identifies the picture of the unlocked set among the panel's
        // images.
        var set = panel.Descendants().OfType<Image>().Single(image => image.Rotation == -34);
        Assert.True(set.IsShowing);
        Screens.Save("LevelUpPanel-alone", game.Host.Capture());

        Tap(panel, "PAYLAŞ");
        game.Host.Wait(0.6);
        Assert.Contains(game.Stage.Root.Descendants().OfType<Label>(), label => label.IsShowing && label.Text.StartsWith("Ana sayfadan Facebook", StringComparison.Ordinal));

        panel.Close();
        // Closing is animated: the panel is still there after 0.25 seconds and gone by 0.35.
        Assert.False(game.Host.WaitUntil(() => panel.IsDestroyed, 0.25));
        Assert.True(game.Host.WaitUntil(() => panel.IsDestroyed, 0.1));
    }

    [Fact]
    public void ALevelWithoutAnUnlockedSetShowsOnlyTheLevel()
    {
        var panel = game.Stage.Canvas.Add(new LevelUpPanel());
        game.Host.Wait(1.5);
        // Only showing nodes count, since the panel may hold the set's label and picture hidden.
        Assert.DoesNotContain(panel.Descendants().OfType<Label>(), label => label.IsShowing && label.Text == "YENİ SET AÇILDI!");
        Assert.DoesNotContain(panel.Descendants().OfType<Image>(), image => image.IsShowing && image.Rotation == -34);
    }

    /// <summary>
    /// Posts a fresh profile and steps one frame; scenes.MyProfile stays as it was, so a test that
    /// needs both changes it first.
    /// </summary>
    void Changed(int level)
    {
        NotificationCenter.Instance!.PostNotification(null, NotificationType.ProfileChanged, new Profile { Id = "1", Level = level });
        game.Step();
    }

    /// <summary>
    /// Clicks the button's place on the screen instead of calling its handler, and Single fails the
    /// test unless exactly one button bears the label.
    /// </summary>
    void Tap(Okey.Engine.Nodes.Node popup, string label) =>
        game.Host.Click(popup.Descendants().OfType<GameButton>().Single(button => button.Text == label).ScreenRect.Centre);

    sealed class Shop : IShop
    {
        public bool HasCatalogue { get; set; } = true;

        public bool ShouldOpenVIPTab { get; set; }

        public string GetBaseURL() => "";
    }
}
