/*
 * Builds records from shared or inline payloads and compares what they derive rather than copy:
 * titles, ranks, list order, defaults for absent keys and refusals. Token turns the single-quoted
 * text into a JsonToken, the record's constructor does the reading, and the assertions look at its
 * properties afterwards. Contradictions are expected to surface from the constructor itself as
 * ReadingException.
 */
using Okey.Client.Model;
using Okey.Client.Model.Bonuses;
using Okey.Client.Model.Chat;
using Okey.Client.Model.Game;
using Okey.Client.Model.Gifts;
using Okey.Client.Model.Items;
using Okey.Client.Model.Leaderboards;
using Okey.Client.Model.Profiles;
using Okey.Client.Model.Shop;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Model;

/// <summary>What records derive, reorder or refuse while they are read.</summary>
public class RecordTests
{
    [Fact]
    public void TheOkeyFollowsTheIndicatorInItsColour()
    {
        var sign = new Card(Token(Payloads.Tile));
        // The indicator is a red 13, so the okey is the next red tile, wrapping round to 1; with a
        // red 12 as indicator it is the 13.
        Assert.True(new Card(CardType.Red, 1).IsOk(sign));
        Assert.False(new Card(CardType.Black, 1).IsOk(sign));
        Assert.False(sign.IsOk(sign));
        Assert.True(sign.IsOk(new Card(CardType.Red, 12)));
        Assert.Equal("""{"type":3,"value":13}""", sign.ToObject().ToJsonString());
        Assert.Equal((-1, 0, "Red-13_False"), (sign.Index, sign.Clone().Index, sign.Key()));
    }

    [Fact]
    public void ATableReadsItsPilesTopFirstAndItsEmptySeats()
    {
        var table = new Table(Token(Payloads.Table));
        // The pile is sent as 1, 2, 3 and its first entry is the top, so Pop gives 1 and Peek then
        // shows 2.
        Assert.Equal(1, table.TableSides!.Side0.Pop().CardValue);
        Assert.Equal(2, table.TableSides.Side0.Peek().CardValue);
        Assert.Equal(["u1", null, null, null], table.TableSeats!.Select(player => player?.Id));
        Assert.True(table.TableSeats!.Seat0!.Profile.IsBot);
        Assert.False(table.TableSeats.HasSeat(null));
        Assert.Equal((null, GameStatus.Ended, 0), (table.Owner, table.Status, table.Deck.Length));

        table.RemoveUser("nobody");
        // The user a is listed twice and one entry is left; the unknown id before it removes
        // nothing and does not throw.
        table.RemoveUser("a");
        Assert.Single(table.Users);
    }

    [Fact]
    public void APlayerSitsWhereTheTableSeatsHimWhateverHisOwnNumberSays()
    {
        // The object key decides the seat: b claims 3 but sits at 1, and c claims the largest int
        // but sits at 3.
        var seats = new TableSeats(Token("{'0': {'id': 'a', 'seat': 0, 'profile_info': {}}, '1': {'id': 'b', 'seat': 3, 'profile_info': {}}, "
            + "'3': {'id': 'c', 'seat': 2147483647, 'profile_info': {}}}"));
        Assert.Equal([(0, "a"), (1, "b"), (3, "c")], seats.OfType<Player>().Select(player => (player.Seat, player.Id)));
    }

    [Fact]
    public void AProfileReadsItsPartsAndIsEqualById()
    {
        var profile = new Profile(Token(Payloads.Profile));
        Assert.Equal((5_000_000_000, 0, 2), (profile.Coin, profile.League, profile.LastSeat!.Seat));
        Assert.Equal("ORTA ÇANAK", Assert.Single(profile.Inventory!).Title);
        // Contains compares by equality, so the shared id is enough although the names differ.
        Assert.Contains(new Profile { Id = "u1", Name = "veli" }, new[] { profile });
    }

    [Fact]
    public void ChatPagesAreReversedAndFiltered()
    {
        var page = new TableChatMsgs(Token("[{'body': 'Salak!'}, {'body': 'selam'}]"));
        Assert.Equal([("selam", "selam"), ("Salak!", "***")], page.messages.Select(message => (message.Body, message.FilteredBody)));
        Assert.Null(page.GetMessageAtIndex(-1) ?? page.GetMessageAtIndex(2));
    }

    /// <summary>
    /// The rows cover a last message already seen, an own message with nothing seen, and another's
    /// message that is not the one last read.
    /// </summary>
    [Theory]
    [InlineData("m2", "other", true)]
    [InlineData("undefined", "me", true)]
    [InlineData("m1", "other", false)]
    public void AConversationIsReadWhenItsLastMessageIsSeenOrOwn(string lastRead, string sender, bool isRead)
    {
        var json = $"{{'participant_info': {{}}, 'last_msg': {{'id': 'm2', 'from_id': '{sender}'}}, 'last_read_msg_id': '{lastRead}'}}";
        Assert.Equal(isRead, new ChatSession(Token(json), myId: "me").IsRead);
    }

    [Fact]
    public void AConversationThatTheClientOpensHasNoMessageYet()
    {
        var opened = new ChatSession { Participant = new() { Id = "p1" } };
        Assert.Equal((null, false), (opened.LastMessage, opened.IsRead));
    }

    /// <summary>
    /// The reader's id selects the wording: giver, receiver or onlooker. Names are upper-cased the
    /// Turkish way, so ali becomes ALİ with a dotted capital.
    /// </summary>
    [Theory]
    [InlineData("a", "VELİ isimli oyuncuya <color=#ffff77ff>Çay</color> hediye ettin")]
    [InlineData("v", "ALİ sana <color=#ffff77ff>Çay</color> hediye etti")]
    [InlineData("x", "ALİ, VELİ isimli oyuncuya <color=#ffff77ff>Çay</color> hediye etti")]
    public void AGiftLineSpeaksToThePlayer(string myId, string text)
    {
        Profile ali = new() { Id = "a", Name = "ali" }, veli = new() { Id = "v", Name = "veli" };
        Assert.Equal(text, ChatMsg.CreateGiftLog(ali, veli, new() { Title = "Çay" }, new() { Id = myId }, now: 0).FilteredBody);
    }

    [Fact]
    public void FriendsAreRankedInTheOrderSent()
    {
        var board = new FriendsLeaderboard(Token("{'friends_leaderboard': [{'id': 'b'}, {'id': 'a'}]}"));
        Assert.Equal([("b", 1), ("a", 2)], board.LeagueData.Select(row => (row.Profile.Id, row.Rank)));
    }

    [Fact]
    public void TheCatalogueNamesItsPotsAndMapsEveryProduct()
    {
        var shop = new ShopData(Token(Payloads.Shop));
        Assert.Equal("ÇANAK", shop.Sections[0].Header);
        // The product pot_pack_30 gets its item id and name although the payload sends neither;
        // pot_other keeps the title it was sent and gets item id 0.
        Assert.Equal(
            [(7, "BÜYÜK ÇANAK", SectionType.Pot), (0, "own", SectionType.Pot)],
            shop.Sections[0].Products.Select(product => (product.ItemId, product.Title, product.SectionType)));
        Assert.Equal(["pot_pack_30", "pot_other", "v", "a", "b", "c"], shop.ProductMap.Keys);
        Assert.Equal(10, shop.ItemSections[0].LevelLimit);
        Assert.Equal(("", 9, PotType.L1), (shop.Campaigns[0].Description, shop.Campaigns[0].Cost, shop.Campaigns[0].ExtraPot));
    }

    /// <summary>
    /// The rows send the same keys: coin is left at 0 for gem and pot, and among these types
    /// corr_id is read for gem alone, where undefined stays as text.
    /// </summary>
    [Theory]
    [InlineData("coin", 20, null)]
    [InlineData("gem", 0, "undefined")]
    [InlineData("pot", 0, null)]
    [InlineData("vip", 20, null)]
    public void APurchaseReadsOnlyTheKeysOfItsType(string type, long coin, string? correlationId)
    {
        var purchase = new PurchaseData(Token($"{{'type': '{type}', 'gem': 3, 'coin': 20, 'corr_id': 'undefined'}}"));
        Assert.Equal((3, coin, correlationId), (purchase.Gem, purchase.Coin, purchase.CorrelationId));
    }

    [Fact]
    public void AnItemOutOfAPotCarriesItsCount() =>
        Assert.Equal(3, new PotRewardData(Token("{'type': 'item', 'count': 3, 'item': {}}")).Item!.ItemCount);

    /// <summary>
    /// Ungrouped gifts land in one untitled category, which is why the first result opens with a
    /// colon. The season's category moves to the front when it exists; sacrifice matches none, so
    /// food keeps its place. The cue item 9 appears in no result.
    /// </summary>
    [Theory]
    [InlineData(false, "newyear", ": 4 3 2 1")]
    [InlineData(true, "newyear", "YILBAŞINA ÖZEL: 4 3, YİYECEK: 2 1")]
    [InlineData(true, "sacrifice", "YİYECEK: 2 1, YILBAŞINA ÖZEL: 4 3")]
    public void GiftsAreOrderedAndTheSeasonComesFirst(bool grouped, string season, string expected)
    {
        var categories = new GiftsCategory(Token(Payloads.Gifts), grouped, season).Data;
        Assert.Equal(expected, string.Join(", ", categories.Select(c => $"{c.Title}: {string.Join(' ', c.Items.Select(i => i.Id))}")));
    }

    [Fact]
    public void DailyTasksKnowHowFarThePlayerHasCome()
    {
        // With db_state 2, steps 1 and 2 are active and step 3 is current with 3 completed;
        // db_claimed_until 2 leaves step 2 unclaimed.
        Assert.Equal(
            [(true, true, false, 0), (true, false, false, 0), (false, false, true, 3), (false, false, false, 0)],
            DailyTasksAt(2).States.Select(step => (step.IsActive, step.IsClaimed, step.IsCurrent, step.Completed)));
        Assert.All(DailyTasksAt(4).States, step => Assert.True(step.IsActive && !step.IsCurrent));
    }

    [Fact]
    public void PayloadsThatContradictThemselvesAreRefused()
    {
        Assert.Throws<ReadingException>(() => DailyTasksAt(5));
        Assert.Throws<ReadingException>(() => DailyTasksAt(-1));
        // The campaign takes the id v, which the vip product already has, and a repeated id is
        // refused.
        Assert.Throws<ReadingException>(() => new ShopData(Token(Payloads.Shop.Replace("'product_id': 'c'", "'product_id': 'v'"))));
        Assert.Throws<ReadingException>(() => new PotRewardData(Token("{'type': 'item'}")));
        Assert.Throws<ReadingException>(() => new Pot(Token("{'profile': null}")));
    }

    /// <summary>
    /// The edit depends on this exact text standing in DailyBonus; if it were respaced, Replace
    /// would change nothing and every step would read as 2.
    /// </summary>
    static DailyBonusData DailyTasksAt(int step) => new(Token(Payloads.DailyBonus.Replace("'db_state': 2", $"'db_state': {step}")));

    static JsonToken Token(string payload) => Payloads.Token(payload);
}
