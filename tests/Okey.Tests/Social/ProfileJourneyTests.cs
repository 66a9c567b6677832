using Okey.Client.Economy.Inventory;
using Okey.Client.Foundation.Scenes;
using Okey.Client.Look.Widgets;
using Okey.Client.Server.Account;
using Okey.Client.Server.Avatars;
using Okey.Client.Social.Gifts;
using Okey.Client.Social.Profiles;
using Okey.Client.Tables.Scene;
using Okey.Engine.Interaction;
using Okey.Tests.LocalServer;
using Okey.Tests.Look;
using Okey.Tests.Program;

namespace Okey.Tests.Social;

/// <summary>Profiles as a player meets them at the table in the program as it ships: the own one with its inventory, and another player's.</summary>
[Collection(JourneyCollection.Name)]
public sealed class ProfileJourneyTests : IDisposable
{
    readonly TestServer server = new();
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("okey-profiles-");

    public void Dispose()
    {
        server.Dispose();
        data.Delete(recursive: true);
    }

    [Fact]
    public void AtTheTableTheOwnProfileEquipsARackThatTheRackThenShowsAndAnotherPlayerGetsAGift()
    {
        using var game = new ProgramGame(server, data.FullName);
        AtHome(game, "Deniz");
        var me = game.On(() => ProfileViewModel.Instance!.MyProfile!.Id!);
        server.World.Run(() =>
        {
            var account = server.World.Accounts.Get(me);
            foreach (var (item, count) in (ReadOnlySpan<(int, int)>)[(5, 2), (41, 1), (2, 1), (15, 1), (20, 3), (33, 1), (26, 1)])
                account.Give(item, count);
        });
        game.Tap("HEMEN OYNA");
        game.Until(() => game.Scene == SceneManager.GameScene);
        var table = game.On(() => game.Stage.Canvas.Find<GameSceneController>()!);
        Play(game, () => game.On(() => table.IsBuilt && Seats(table).Count(seat => seat.player is not null) == 4));
        var mine = game.On(() => Seats(table).Single(seat => seat.player!.Profile.Id == me));
        var theirs = game.On(() => Seats(table).First(seat => seat != mine));

        var own = OpenFrom(game, mine);
        Assert.Equal((true, true, false, false, false, false), game.On(() => own.Parts));
        // The table's toasts stand over its middle, but over the profile where every screen has them, clear of its headings.
        Assert.Equal(Okey.Client.Look.Widgets.Toast.Place, game.On(() => Okey.Client.Foundation.Alerts.InfoMessageManager.Instance!.Placing!((600, 60))));
        Screenshots.Save(game.Host.Capture(), "ProfilPanel");
        // On a taller window the cards run down to the foot rather than leave a band under the header.
        game.PicturesOnOtherScreens("ProfilPanel", () => Assert.Equal(30, game.On(() => Math.Round(own.Find("Inventory")!.Parent!.Parent!.ScreenRect.Bottom))));
        Assert.Equal(["item_41", "item_5", "item_1", "item_12"], game.On(() => own.Cells.Take(4).Select(cell => "item_" + cell.item!.Id)));

        var ebony = game.On(() => own.Cells.Single(cell => cell.item!.Id == 2));
        game.Host.Click(game.On(() => ebony.useButton.ScreenRect.Centre));
        Play(game, () => game.On(() => ProfileViewModel.Instance!.MyProfile!.Cue?.Id == 2));
        // The player's state tells the table of the change in the next frame.
        Play(game, () => game.On(() => table.Deck.BoardTheme == 2), serverSeconds: 1);
        Assert.Equal(2, game.On(() => own.Cells.First(cell => cell.item!.Category == Okey.Client.Foundation.TZConstants.ItemCategory.Cue).item!.Id));

        Filter(game, own, "TAŞ");
        var pearl = game.On(() => own.Cells.Single(cell => cell.item!.Id == 15));
        game.Host.Click(game.On(() => pearl.useButton.ScreenRect.Centre));
        var pearlPile = game.On(() => Okey.Client.Foundation.AssetBundleManager.Instance!.GetSprite("table_bricks_15"));
        Play(game, () => game.On(() => table.Middle.DeckCardsImage.Sprite) == pearlPile);

        Filter(game, own, "HEDİYE");
        Assert.Equal([26, 20, 33], game.On(() => own.Cells.Select(cell => cell.item!.Id)));
        Assert.Equal((2, 6), game.On(() => (own.EmptyCellCount, own.SeparatorCount)));
        var rose = game.On(() => own.Cells.Single(cell => cell.item!.Id == 20));
        game.Host.Click(game.On(() => rose.ScreenRect.Centre));
        Play(game, () => game.On(() => game.Stage.Canvas.Find<EquipPanel>()) is { IsShowing: true });
        game.Host.Wait(1);
        Assert.Equal(("GÜL", "3 ADET", true), game.On(() => game.Stage.Canvas.Find<EquipPanel>()!.Shown) is var shown ? (shown.Title, shown.Count, shown.CanEquip) : default);
        Screenshots.Save(game.Host.Capture(), "EquipPanel");
        // The back key closes the pop-up over the profile, and leaves the profile.
        game.Host.PressKey(Key.Back);
        Play(game, () => game.On(() => game.Stage.Canvas.Find<EquipPanel>()) is null, serverSeconds: 2);
        Assert.False(game.On(() => own.IsDestroyed));
        game.Host.Click(game.On(() => rose.ScreenRect.Centre));
        Play(game, () => game.On(() => game.Stage.Canvas.Find<EquipPanel>()) is { IsShowing: true });
        game.Host.Wait(0.6);
        game.Host.Click(game.On(() => game.Stage.Canvas.Find<EquipPanel>()!.button.ScreenRect.Centre));
        Play(game, () => game.On(() => ProfileViewModel.Instance!.MyProfile!.SelectedItem?.Id) == 20);
        game.Host.Wait(0.5);

        // The own settings open over the profile, and the back key closes them first.
        game.Host.Click(game.On(() => own.Descendants().OfType<RoundButton>().Single(button => button.IsShowing && button.ScreenRect.Left > 1700).ScreenRect.Centre));
        Play(game, () => game.On(() => own.Find<Okey.Client.Server.Settings.SettingsPanel>()) is { IsShowing: true, IsProfileSettings: true }, serverSeconds: 2);
        game.Host.Wait(0.6);
        game.Host.PressKey(Key.Back);
        Play(game, () => game.On(() => own.Find<Okey.Client.Server.Settings.SettingsPanel>()) is { IsShowing: false }, serverSeconds: 2);
        // The profile still covers the table, which hears nothing of the back key while it does.
        Play(game, () => game.On(() => !SceneManager.Instance!.IsSceneActive), serverSeconds: 1);
        Assert.False(game.On(() => own.IsDestroyed));
        game.Host.PressKey(Key.Back);
        Play(game, () => game.On(() => game.Stage.Canvas.Find<ProfilPanel>()) is null);

        var north = game.On(() => theirs.player!.Profile.Id!);
        server.World.Run(() =>
        {
            var account = server.World.Accounts.Get(north);
            account.Name = "<b>Ayşe</b> \"Nur\"\nשלום 🎉" + new string('ğ', 3000);
            foreach (var (item, count) in (ReadOnlySpan<(int, int)>)[(3, 1), (17, 1), (22, 2), (34, 1)])
                account.Give(item, count);
            account.Cue = 3;
        });
        var other = OpenFrom(game, theirs);
        Assert.Equal("<B>AYŞE</B> ...", game.On(() => other.Texts["name"]));
        Screenshots.Save(game.Host.Capture(), "ProfilPanel-other");
        Assert.Equal((false, false, true, true, true, true), game.On(() => other.Parts));
        game.Tap("HEDİYE GÖNDER");
        var picker = game.On(() => game.Stage.Canvas.Find<NewGiftPanel>()!);
        Play(game, () => game.On(() => picker.Rows.Count > 0 && picker.ScreenRect.Top >= game.Stage.Size.Y - 1));
        game.Host.Wait(0.5);
        Screenshots.Save(game.Host.Capture(), "NewGiftPanel");
        var rose2 = game.On(() => picker.Rows.First(row => row.item!.Id == 20));
        var before = game.On(() => other.profile!.Inventory!.FirstOrDefault(item => item.Id == 20)?.ItemCount ?? 0);
        game.Host.Click(game.On(() => rose2.ScreenRect.Centre));
        Play(game, () => game.On(() => other.profile!.Inventory!.FirstOrDefault(item => item.Id == 20)?.ItemCount ?? 0) == before + 1);
        Assert.Equal(before + 1, server.World.Accounts.Get(north).CountOf(20));
        Assert.False(game.On(() => picker.canClose));
        // Hidden, the picker is wholly above the screen, not hanging its lower edge into the top of it.
        game.Host.Wait(0.3);
        Assert.True(game.On(() => picker.ScreenRect.Bottom >= game.Stage.Size.Y));

        // A like, a friend and a block each change the screen once the server has answered.
        game.Host.Click(game.On(() => other.likeButton.ScreenRect.Centre));
        Play(game, () => game.On(() => other.Texts["likes"]) == "1");
        Assert.Equal(Okey.Client.Look.Sprites.SpriteCatalogue.Dislike, game.On(() => other.LikeSprite));
        game.Host.Click(game.On(() => other.friendButton.ScreenRect.Centre));
        Play(game, () => server.Control.Received("add_friend").Count == 1 && game.On(() => other.FriendSprite == Okey.Client.Look.Sprites.SpriteCatalogue.Remove));

        // The chat button opens the conversation with the player on show, never the list of the others; once it has slid away
        // again, the menu's block still reaches that player.
        var chat = game.On(() => other.PrivateChatPanel);
        game.Host.Click(game.On(() => other.Descendants().OfType<RoundButton>().Single(button => button.IsShowing && button.ScreenRect.Left is > 400 and < 700).ScreenRect.Centre));
        Play(game, () => server.Control.Received("get_chat_session_info").Count == 1);
        Assert.Equal((true, false, north), game.On(() => (chat.MessageContainer.IsShowing, chat.SessionContainer.IsShowing, chat.lastSelectedSession?.Participant?.Id)));
        game.Host.Wait(0.5);
        Screenshots.Save(game.Host.Capture(), "ProfilPanel-chat");
        game.Host.Click(new Okey.Engine.Vec(400, game.On(() => game.Stage.Size.Y) - 60));
        Play(game, () => game.On(() => !chat.IsShowing));
        game.Host.Click(game.On(() => other.Descendants().OfType<RoundButton>().Single(button => button.IsShowing && button.ScreenRect.Left > 1700).ScreenRect.Centre));
        game.Host.Wait(0.2);
        game.Tap("ENGELLE");
        Play(game, () => game.On(() => other.Texts["block"]) == "ENGELİ KALDIR");
        Assert.Contains(north, server.World.Accounts.Get(me).Blocked);
        game.Host.PressKey(Key.Back);
        Play(game, () => game.On(() => game.Stage.Canvas.Find<ProfilPanel>()) is null);

        // A profile closed before it has asked for its player gives the table its back key again.
        game.Host.Click(game.On(() => theirs.Avatar.ScreenRect.Centre));
        var card = game.On(() => game.Stage.Canvas.Find<Okey.Client.Social.Cards.MiniProfile>()!);
        Play(game, () => game.On(() => card.DetailButton.IsShowing), serverSeconds: 2);
        game.Host.Wait(0.6);
        game.Host.Click(game.On(() => card.DetailButton.ScreenRect.Centre));
        game.Host.Wait(0.15);
        game.Host.PressKey(Key.Back);
        game.Host.Wait(0.8);
        Assert.Null(game.On(() => game.Stage.Canvas.Find<ProfilPanel>()));
        Assert.True(game.On(() => SceneManager.Instance!.IsSceneActive));
    }

    /// <summary>Chooses an entry of the inventory's filter as a player does, and waits for its title.</summary>
    void Filter(ProgramGame game, ProfilPanel panel, string entry)
    {
        game.Host.Click(game.On(() => panel.GiftsDropdown.ShowContentButton.ScreenRect.Centre));
        game.Host.Wait(0.5);
        var row = game.On(() => panel.GiftsDropdown.Content.Children.OfType<DropDownItemProfil>().Single(row => row.Label.Text == entry));
        game.Host.Click(game.On(() => row.ScreenRect.Centre));
        Play(game, () => game.On(() => panel.Texts["filter"]) == entry, serverSeconds: 1);
        game.Host.Wait(0.3);
    }

    static Okey.Client.Tables.Seats.PlayerGamePanel[] Seats(GameSceneController table) => [table.North, table.West, table.East, table.South];

    /// <summary>Taps the avatar of a seat and waits for its player's profile to be filled and in place.</summary>
    ProfilPanel OpenFrom(ProgramGame game, Okey.Client.Tables.Seats.PlayerGamePanel seat)
    {
        var avatar = game.On(() => seat.Avatar);
        game.Host.Click(game.On(() => avatar.ScreenRect.Centre));
        // A seat's picture opens the small card first, whose button leads to the whole profile.
        Play(game, () => game.On(() => game.Stage.Canvas.Find<Okey.Client.Social.Cards.MiniProfile>()) is { IsShowing: true });
        var card = game.On(() => game.Stage.Canvas.Find<Okey.Client.Social.Cards.MiniProfile>()!);
        Play(game, () => game.On(() => card.DetailButton.IsShowing), serverSeconds: 2);
        game.Host.Wait(0.6);
        game.Host.Click(game.On(() => card.DetailButton.ScreenRect.Centre));
        Play(game, () => game.On(() => game.Stage.Canvas.Find<ProfilPanel>()) is { profile: not null });
        var panel = game.On(() => game.Stage.Canvas.Find<ProfilPanel>()!);
        GiftJourneyTests.PicturesIn(game, panel);
        return panel;
    }

    /// <summary>Runs the game's frames with the server's clock running along, until the condition holds.</summary>
    void Play(ProgramGame game, Func<bool> condition, double serverSeconds = 60)
    {
        for (var passed = 0.0; !condition(); passed += 0.05)
        {
            Assert.True(passed < serverSeconds, "The state awaited never came. The game's log:\n" + string.Join('\n', game.Log.Select(line => line.Message)));
            server.Pass(0.05, 0.05);
            SpinWait.SpinUntil(() => !game.Stage.Dispatcher.IsIdle, 10);
            game.Host.Step();
        }
    }

    internal static void AtHome(ProgramGame game, string name) => game.AtHome(name);
}
