/*
 * Sets up a single seat panel on a test stage, fills it with players and statuses, and checks
 * which of its parts show, what they say and where they stand on screen. Tests build their panels
 * through Seat, which steps the game once after adding them, and most then hand over data through
 * Fill, while the own seat goes through SetMe instead. Fill's callbacks write to the shared
 * pressed list, so a click is judged by the entry it leaves there. What is showing is read after a
 * further step of the game.
 */
using Okey.Client.Foundation;
using Okey.Client.Model.Game;
using Okey.Client.Model.Items;
using Okey.Client.Model.Profiles;
using Okey.Client.Server;
using Okey.Client.Tables.Seats;
using Okey.Engine;
using Okey.Engine.Nodes;
using Okey.Tests.Foundation;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Tables.Seats;

public sealed class PlayerGamePanelTests : IDisposable
{
    readonly Game game = new();
    readonly Network network = new();
    readonly List<(string Button, int Seat)> pressed = [];

    // The avatars ask for their pictures, which no server answers here.
    public PlayerGamePanelTests() => game.Stage.Provide<INetwork>(network);

    /// <summary>
    /// The game goes first, because its stage was given the network and must not outlive it.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        network.Dispose();
    }

    /// <summary>
    /// Makes this game's stage current before the panel is built, then steps once so the panel is
    /// in place when the test goes on. Several seats built in one test get the same box and lie on
    /// top of each other, which does no harm as long as the test reads their state and does not
    /// click.
    /// </summary>
    PlayerGamePanel Seat(PlayerLocation location = PlayerLocation.West)
    {
        game.Stage.MakeCurrent();
        var seat = game.Stage.Canvas.Add(new PlayerGamePanel(location).Box(56, 252, 260, 320));
        game.Step();
        return seat;
    }

    static Player Resident(string id = "p1", bool bot = false, Item? item = null) => new()
    {
        Id = id,
        Seat = 1,
        Profile = new Profile { Id = id, Name = "ışıl irmak", Level = 12, Coin = 1234567, IsBot = bot, SelectedItem = item },
    };

    /// <summary>
    /// The seat number is fixed at 1, so a click leaves ("sit", 1) or ("invite", 1) in pressed.
    /// </summary>
    void Fill(PlayerGamePanel seat, Player? player, GameStatus status, PlayerTableStatus state) =>
        seat.SetData(player, 1, status, state, at => pressed.Add(("sit", at)), at => pressed.Add(("invite", at)));

    [Theory]
    [InlineData(GameStatus.NotStarted, PlayerTableStatus.Seated, "invite")]
    [InlineData(GameStatus.Ended, PlayerTableStatus.Seated, "invite")]
    [InlineData(GameStatus.NotStarted, PlayerTableStatus.Watching, "sit")]
    [InlineData(GameStatus.Ended, PlayerTableStatus.Watching, "sit")]
    [InlineData(GameStatus.Inplay, PlayerTableStatus.Seated, "empty")]
    [InlineData(GameStatus.Inplay, PlayerTableStatus.Watching, "empty")]
    public void AnEmptySeatOffersAnInvitationToThoseSeatedASeatToWatchersAndNothingDuringPlay(GameStatus status, PlayerTableStatus state, string shown)
    {
        var seat = Seat();
        // A player sits down first, so the empty seat has to be the result of clearing him away; a
        // fresh panel might look empty without any clearing.
        Fill(seat, Resident(), GameStatus.NotStarted, state);
        Fill(seat, null, status, state);
        game.Step();

        // The three flags are compared together, so a second panel left showing fails the test as
        // surely as a missing one.
        Assert.Equal((shown == "invite", shown == "sit", shown == "empty"), (seat.InvitePanel.IsShowing, seat.SitPanel.IsShowing, seat.NoPlayerPanel.IsShowing));
        Assert.False(seat.PlayerPanel.IsShowing || seat.GiftPanel.IsShowing);
        Assert.Null(seat.GetPlayerId());
        if (shown != "empty")
        {
            // The word expected is also the tag Fill gives the callback, so this checks both that
            // the right one ran and that it got seat 1.
            game.Host.Click((shown == "invite" ? (Node)seat.InvitePanel : seat.SitPanel).ScreenRect.Centre);
            Assert.Equal([(shown, 1)], pressed);
        }
    }

    /// <summary>
    /// The number at the end of a sprite's name follows the player's Card: Id 15 gives brick_1_1_15
    /// for a person, while a computer player with the same Card still gets brick_1_1_12.
    /// </summary>
    [Theory]
    [InlineData(true, "12")]
    [InlineData(false, "15")]
    public void AWatcherSeesAPersonsOwnTilesInTheRackPreviewAndAComputerPlayersPlainOnes(bool bot, string tiles)
    {
        var bundle = AssetBundleManager.Instance!;
        bundle.WakeUp(null);
        var seat = Seat();
        var player = Resident(bot: bot);
        (player.Profile.Card, player.Profile.Cue) = (new Item { Id = 15 }, new Item { Id = 2 });
        Fill(seat, player, GameStatus.Inplay, PlayerTableStatus.Watching);
        game.Step();

        Assert.True(seat.PlayerDeck.IsShowing);
        // Five faces in a fixed order, compared one by one with the preview. The last assertion
        // guards the test itself: if both names led to one sprite, the two cases could not be told
        // apart.
        string[] faces = [$"brick_1_1_{tiles}", $"brick_2_2_{tiles}", $"brick_3_3_{tiles}", $"brick_4_4_{tiles}", $"joker_{tiles}"];
        Assert.Equal(faces.Select(bundle.GetSprite), seat.PlayerCards.Select(card => card.Sprite));
        Assert.NotEqual(bundle.GetSprite("brick_1_1_12"), bundle.GetSprite("brick_1_1_15"));
    }

    /// <summary>
    /// Each call has one value cast from 7 and one proper value, so ParamName shows which of the
    /// two was refused.
    /// </summary>
    [Fact]
    public void AStatusOutsideTheListIsRefusedByName()
    {
        var seat = Seat();
        Assert.Equal("state", Assert.Throws<ArgumentOutOfRangeException>(() => Fill(seat, null, GameStatus.NotStarted, (PlayerTableStatus)7)).ParamName);
        Assert.Equal("gameStatus", Assert.Throws<ArgumentOutOfRangeException>(() => Fill(seat, null, (GameStatus)7, PlayerTableStatus.Seated)).ParamName);
    }

    [Fact]
    public void ASeatShowsTheWholeNameInTurkishCapitalsAndItsGoldOnlyBetweenHands()
    {
        var seat = Seat();
        Fill(seat, Resident(), GameStatus.NotStarted, PlayerTableStatus.Seated);
        game.Step();
        Assert.Equal(("IŞIL İRMAK", "12", "1.234.567"), (seat.PlayerName.Text, seat.Level.Text, seat.Coin.Text));
        Assert.True(seat.PlayerCoinPanel.IsShowing);

        var inPlay = Resident();
        // The Id is still "p1" and only the name differs, so a panel that rewrote its text for a
        // player it already shows would be caught below.
        inPlay.Profile.Name = "someone else";
        Fill(seat, inPlay, GameStatus.Inplay, PlayerTableStatus.Seated);
        game.Step();
        Assert.False(seat.PlayerCoinPanel.IsShowing);
        // The same player again is not written anew: only the gift spot, the preview and the VIP look follow.
        Assert.Equal("IŞIL İRMAK", seat.PlayerName.Text);
    }

    [Fact]
    public void GoingDoubleShowsTheSignAndMovesTheNameClearOfIt()
    {
        var seat = Seat(PlayerLocation.North);
        var player = Resident();
        Fill(seat, player, GameStatus.Inplay, PlayerTableStatus.Seated);
        game.Step();
        // Kept as the measure for both directions: the name must stand 60 further right with the
        // sign and come back exactly here without it.
        var plain = seat.PlayerName.ScreenRect.Left;

        seat.ToggleGoingDouble(true);
        game.Step();
        Assert.True(seat.DoubleSign.IsShowing);
        Assert.Equal(60, seat.PlayerName.ScreenRect.Left - plain, 3);
        Assert.True(seat.DoubleSign.ScreenRect.Right <= seat.PlayerName.ScreenRect.Left);

        // A player already shown keeps his sign when the table sets him again.
        Fill(seat, Resident(), GameStatus.Inplay, PlayerTableStatus.Seated);
        Assert.True(seat.IsGoingDoubleShown);
        seat.ToggleGoingDouble(false);
        game.Step();
        Assert.Equal(plain, seat.PlayerName.ScreenRect.Left, 3);
    }

    [Fact]
    public void AComputerPlayerHasNoGiftSpotWhileAResidentShowsWhatHeWearsAndTheOwnSeatAlwaysHasOne()
    {
        var tea = new Item { Id = 23, IsPresentable = true };
        var bot = Seat(PlayerLocation.East);
        // The computer player carries the same presentable item as the resident below, so only
        // IsBot can account for the missing gift spot.
        Fill(bot, Resident("b", bot: true, item: tea), GameStatus.Inplay, PlayerTableStatus.Seated);
        var resident = Seat(PlayerLocation.West);
        Fill(resident, Resident("r", item: tea), GameStatus.Inplay, PlayerTableStatus.Seated);
        var plain = Seat(PlayerLocation.North);
        // An item that is not presentable leaves the spot in place but offers the send button
        // instead of the item.
        Fill(plain, Resident("n", item: new Item { Id = 5, IsPresentable = false }), GameStatus.Inplay, PlayerTableStatus.Seated);
        var me = Seat(PlayerLocation.Me);
        // The own seat is filled with IsBot set, which shows that SetMe gives it a gift spot
        // without regard to that flag.
        me.SetMe(Resident("m", bot: true), 2);
        game.Step();

        Assert.False(bot.GiftPanel.IsShowing);
        Assert.True(resident.GiftPanel.IsShowing && resident.GiftPanel.IsShowingItem && !resident.GiftPanel.SendGiftButton.IsShowing);
        Assert.Equal(23, resident.GiftPanel.previousItemId);
        Assert.True(plain.GiftPanel.IsShowing && !plain.GiftPanel.IsShowingItem && plain.GiftPanel.SendGiftButton.IsShowing);
        Assert.True(me.GiftPanel.IsShowing);

        resident.GiftPanel.Reset();
        Assert.Equal((-1, false, true), (resident.GiftPanel.previousItemId, resident.GiftPanel.IsShowingItem, resident.GiftPanel.SendGiftButton.Active));
    }

    /// <summary>
    /// The pairs are offsets from the avatar's centre for the start, the middle and the end of the
    /// path. For West, x runs from -100 through 0 to 100 while y goes from 0 to 100 and back to 0.
    /// South and Me share one path.
    /// </summary>
    [Theory]
    [InlineData(PlayerLocation.North, 0, 100, -100, 0, 0, -40)]
    [InlineData(PlayerLocation.West, -100, 0, 0, 100, 100, 0)]
    [InlineData(PlayerLocation.South, 0, -100, -100, 0, 0, 40)]
    [InlineData(PlayerLocation.Me, 0, -100, -100, 0, 0, 40)]
    [InlineData(PlayerLocation.East, 100, 0, 0, 100, -100, 0)]
    public void AnEmojiSwingsOutOfTheSeatTowardsTheTable(PlayerLocation location, double sx, double sy, double mx, double my, double ex, double ey)
    {
        var seat = Seat(location);
        seat.SetMe(Resident(), 2);
        game.Step();
        var centre = seat.AvatarCentre;
        // The position is read before any time passes, so it is the start of the path; one second
        // later the emoji must be at the end, and within six more it must be gone.
        var emoji = seat.ShowEmote(EmojiType.Laugh, isGe: false);
        Assert.True(Near(centre + (sx, sy), emoji.ScreenPosition));
        Assert.Equal((centre + (sx, sy), centre + (mx, my), centre + (ex, ey)), PlayerGamePanel.EmotePath(location, centre.X, centre.Y));
        game.Host.Wait(1);
        Assert.True(Near(centre + (ex, ey), emoji.ScreenPosition), $"The emoji ended at {emoji.ScreenPosition}.");
        Assert.True(game.Host.WaitUntil(() => emoji.IsDestroyed, 6));
        Assert.Equal("loc", Assert.Throws<ArgumentOutOfRangeException>(() => PlayerGamePanel.EmotePath((PlayerLocation)9, 0, 0)).ParamName);
    }

    static bool Near(Vec a, Vec b) => Math.Abs(a.X - b.X) < 0.01 && Math.Abs(a.Y - b.Y) < 0.01;
}
