/*
 * Tries the rooms' widgets one at a time on the stage of a Link's game, feeding them hand-made
 * rooms, tables and players instead of a server's lobby. Where the player's gold matters, a test
 * sets Coin first, because the tab and the private table panel judge a room against the profile
 * when they get their data. The tests then read texts, buttons and indices directly, stepping or
 * waiting where layout or movement needs time.
 */
using Okey.Client.Foundation;
using Okey.Client.Lobbies.Rooms;
using Okey.Client.Model;
using Okey.Client.Model.Game;
using Okey.Client.Model.Profiles;
using Okey.Engine;
using Okey.Engine.Drawing;
using Okey.Engine.Nodes;
using Okey.Tests.Server;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Lobbies;

/// <summary>The rooms' widgets on their own: the tabs' lock, the rooms that a private table may open in, paging the cards, and odd tables.</summary>
public sealed class RoomWidgetTests : IDisposable
{
    readonly Link link = new();

    /// <summary>
    /// Stage.Current is static, so each test claims it for its own game before it builds a widget.
    /// </summary>
    public RoomWidgetTests() => link.Game.Stage.MakeCurrent();

    public void Dispose() => link.Dispose();

    Stage Stage => link.Game.Stage;

    /// <summary>
    /// Replaces the whole profile, not just its gold. Set it before handing data to a widget.
    /// </summary>
    long Coin
    {
        set => link.StandIns.MyProfile = new Profile { Id = "me", Coin = value };
    }

    /// <summary>
    /// Both limits lock when they are met exactly. With a bet of 1.000, 1.000 gold locks and 1.001
    /// opens; with a cap of 5.000, 5.000 locks and 4.999 opens. A cap of 0 means none, so even
    /// long.MaxValue gets in.
    /// </summary>
    [Theory]
    [InlineData(1_000, 1_000, 0, true)]
    [InlineData(1_001, 1_000, 0, false)]
    [InlineData(5_000, 1_000, 5_000, true)]
    [InlineData(4_999, 1_000, 5_000, false)]
    [InlineData(long.MaxValue, 1_000, 0, false)]
    public void ATabLocksAtItsBetOrAtItsCapButStaysChoosable(long coin, int minBet, int cap, bool locked)
    {
        Coin = coin;
        var tab = Stage.Canvas.Add(new RoomTabButton());
        // The small i must become a dotted İ, and thousands are parted by a point, both as Turkish
        // writes them.
        tab.SetRoomData(new Room { Id = 4, Title = "istanbul", MinBet = minBet, CoinCap = cap, UserCount = 1_250 });
        Assert.Equal((locked, "İSTANBUL", "1.250 Oyuncu"), (tab.IsLocked, tab.RoomNameText.Text, tab.UserCountText.Text));
        // UserCount is left at 0, which reads as an empty room and not as "0 Oyuncu".
        tab.SetRoomData(new Room { Id = 4, Title = "istanbul", MinBet = minBet, CoinCap = cap });
        Assert.Equal("Boş", tab.UserCountText.Text);
        tab.SetRoomData(new Room { Id = 4, Title = "abdurrahmangazi", MinBet = minBet, CoinCap = cap, UserCount = 1_250_000 });
        link.Game.Step();
        Assert.Equal((false, false), (tab.RoomNameText.Block.IsCut, tab.UserCountText.Block.IsCut));
    }

    [Fact]
    public void APrivateTableIsOfferedAboveTheBetUpToTheCapAndNeverInTheVipRoom()
    {
        // Exactly 10.000 gold puts rooms 1 and 2 on their limits. A bet equal to it shuts room 1
        // out, while a cap equal to it still lets room 2 in; room 3's cap is one short. The tabs
        // differ here: they lock at the cap itself.
        Coin = 10_000;
        var panel = Stage.Canvas.Add(new CreateTablePanel());
        panel.SetData(
        [
            new Room { Id = 1, MinBet = 10_000 },
            new Room { Id = 2, MinBet = 100, CoinCap = 10_000 },
            new Room { Id = 3, MinBet = 100, CoinCap = 9_999 },
            new Room { Id = 4, MinBet = 100, IsVip = true },
            new Room { Id = 5, MinBet = 100 },
        ]);
        Assert.Equal([2, 5], panel.Rooms.Select(room => room.Id));
        panel.SetData([]);
        Assert.True(panel.NoRoomText.Active);
    }

    [Fact]
    public void TheArrowsPageThroughTheCardsAndStopAtBothEnds()
    {
        var carousel = Stage.Canvas.Add(new Carousel().Fill());
        link.Game.Step();
        carousel.CreateTables([new Table { Id = 1 }, new Table { Id = 2 }, new Table { Id = 3 }]);
        var path = new List<int>();
        // Starting on card 0 of three, the first L has nowhere to go, the four R reach 2 and stay
        // there, and the four L come back to 0 and stay.
        foreach (var move in "LRRRRLLLL")
        {
            if (move == 'L')
                carousel.OnLeftClick();
            else
                carousel.OnRightClick();
            // Lets a move finish before the next arrow is pressed.
            link.Game.Host.Wait(0.5);
            path.Add(carousel.MiddleIndex);
        }
        Assert.Equal([0, 1, 2, 2, 2, 1, 0, 0, 0], path);
        // The factor is the index of the card in the middle, 0 again, so the position must be back
        // at 0, compared to one decimal place.
        Assert.Equal(-1010 * 0, carousel._screenPosition, 1);

        // A room without tables has no card to move to, and an update finds none.
        carousel.ResetCarousel();
        carousel.CreateTables([]);
        carousel.OnRightClick();
        carousel.OnLeftClick();
        carousel.UpdateTable(new Table { Id = 1 });
        link.Game.Host.Wait(0.5);
        Assert.Empty(carousel.TablePanels);
    }

    [Fact]
    public void ACardDrawsATableWithoutSeatsAndAFortuneOfSixtyFourBits()
    {
        var card = Stage.Canvas.Add(new TablePanel());
        // TableSeats is left out altogether. The card must treat that as four free seats.
        card.SetData(new Table { Id = 9, Bet = 1_000, Status = GameStatus.NotStarted });
        Assert.True(card.NorthSitButton.Active && card.EastSitButton.Active && card.WestSitButton.Active && card.SouthSitButton.Active);
        Assert.Equal("GİRİŞ: <color=#C0FF5BFF>1.000</color>", card.BetText.Text);

        // The gold is long.MaxValue, about 9,22 × 10^18, which the card shortens to "9,22 Kn".
        // Seat 1 is drawn on the west side, and the name keeps 7 letters before its dots.
        var rich = new Player(JsonToken.Parse("""{"id": "r", "seat": 1, "profile_info": {"id": "r", "username": "abdurrahmangazi", "coin": 9223372036854775807, "level": 99, "is_vip": true}}"""));
        card.SetData(new Table { Id = 9, Status = GameStatus.Inplay, TableSeats = new TableSeats { Seat1 = rich } });
        Assert.Equal(("ABDURRA...", "9,22 Kn"), (card.West.UsernameText.Text, card.West.CoinText.Text));
        link.Game.Step();
        Assert.False(card.West.UsernameText.Block.IsCut || card.West.CoinText.Block.IsCut);
        // Once a game is in play, the empty seats are no longer offered.
        Assert.False(card.NorthSitButton.Active || card.EastSitButton.Active);
        Assert.True(card.West.VipBadge.Active && !card.North.VipBadge.Active);

        // A VIP table dresses every seat as a VIP's.
        card.SetData(new Table { Id = 10, Bet = 50_000, IsVip = true, Status = GameStatus.NotStarted, TableSeats = new TableSeats { Seat1 = rich } });
        Assert.True(card.Decorations.Active && card.North.VipBadge.Active && card.West.VipBadge.Active);
        Stage.Canvas.Add(new Solid(Okey.Client.Look.Theme.Night).Fill()).SendToBack();
        link.Game.Host.Wait(0.5);
        Okey.Tests.Look.Screenshots.Save(link.Game.Host.Capture(), "TablePanel-vip");
    }
}
