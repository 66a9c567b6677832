/*
 * Covers a profile's inventory from two sides: the view model that sorts the items and applies the
 * server's news to them, and the cell that shows one item and takes its taps. The signed-in player
 * is "me", and most tests set that profile beside another player's to show which of the two
 * reacts. News goes through the notification centre, and the game must step once before its effect
 * is read. The helpers at the end build the items and the server's messages.
 */
using Okey.Client.Economy.Inventory;
using Okey.Client.Foundation.Bus;
using Okey.Client.Model.Gifts;
using Okey.Client.Model.Items;
using Okey.Client.Model.Profiles;
using Okey.Client.Model.Shop;
using Okey.Client.Social.Profiles;
using Okey.Tests.Foundation;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Social;

/// <summary>The order of a profile's inventory, what the server's news changes in it, and what its cells offer.</summary>
public sealed class InventoryTests : IDisposable
{
    readonly Game game = new();
    readonly TestScenes scenes;

    public InventoryTests()
    {
        scenes = new TestScenes(game);
        scenes.MyProfile = new Profile { Id = "me" };
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each call makes a new item, so two profiles never share one whose count or marks could
    /// change under both.
    /// </summary>
    static Item Item(int id, ItemCategory category, int cost = 0, bool isNew = false, bool wearable = true, int count = 1) =>
        new() { Id = id, Title = "eşya " + id, Category = category, Cost = cost, IsNew = isNew, Wearable = wearable, ItemCount = count };

    [Fact]
    public void PotsComeFirstThenWhatIsNewWornRacksTilesAndTheRestEachDearestFirst()
    {
        var profile = new Profile
        {
            Id = "me",
            Cue = Item(2, ItemCategory.Cue),
            Card = Item(15, ItemCategory.Card),
            Inventory =
            [
                Item(20, ItemCategory.Flirt, 500), Item(1, ItemCategory.Cue, 10), Item(5, ItemCategory.Pot, 0, wearable: false),
                Item(12, ItemCategory.Card, 5), Item(33, ItemCategory.Luxury, 150, isNew: true), Item(2, ItemCategory.Cue, 90),
                Item(41, ItemCategory.Pot, 25, wearable: false), Item(26, ItemCategory.Food, 800), Item(15, ItemCategory.Card, 40),
                Item(3, ItemCategory.Cue, 300), Item(21, ItemCategory.Flirt, 500),
            ],
        };
        // The list is filled by the callback and read with no step in between, so SetData has to
        // call back before it returns.
        List<int> built = [];
        var model = new ProfilePanelViewModel();
        model.SetData(profile, shown => built = [.. shown.Inventory!.Select(item => item.Id)]);

        // Equal costs keep the order they came in: 20 before 21.
        Assert.Equal([41, 5, 33, 2, 15, 3, 1, 12, 26, 20, 21], built);
        // No item was built as equipped: SetData marks those whose id matches the profile's Cue or
        // Card, although these are separate objects.
        Assert.Equal([2, 15], profile.Inventory.Where(item => item.IsEquipped).Select(item => item.Id));
    }

    // The own row starts as two small pots, the worn rack 1 and the rack 3; each entry is an item and its count.
    public static TheoryData<NotificationType, object, string> OwnChanges => new()
    {
        { NotificationType.ItemSelected, Item(3, ItemCategory.Cue), "5:2 3:1 1:1" },
        { NotificationType.BreakPotData, Broken(PotType.L1, Item(20, ItemCategory.Flirt, count: 2)), "5:1 20:2 1:1 3:1" },
        { NotificationType.UpgradeItemData, Upgrade(Item(1, ItemCategory.Cue, count: 0), Item(2, ItemCategory.Cue)), "5:2 2:1 3:1" },
        { NotificationType.StorePurchase, Bought(PotType.L1), "5:3 1:1 3:1" },
        { NotificationType.StorePurchase, Bought(PotType.L3), "5:2 1:1 3:1" },
    };

    /// <summary>Equipping, opening, upgrading and buying change the own inventory, and leave another player's on show as it was sent.</summary>
    [Theory]
    [MemberData(nameof(OwnChanges))]
    public void WhatThePlayerDoesChangesTheOwnInventoryAndNoOneElses(NotificationType news, object data, string ownAfter)
    {
        // Both profiles start with the same row and hear the same news, so the id alone tells them
        // apart.
        var (own, ownModel) = Shown("me");
        var (other, otherModel) = Shown("someone");
        // A copy of ids and counts, which later changes to the items themselves cannot alter.
        var otherBefore = Listed(other);

        NotificationCenter.Instance!.PostNotification(this, news, data);
        game.Step();

        // Order counts as well as number. Opening one of the two small pots with two of item 20 as
        // reward gives "5:1 20:2 1:1 3:1": the reward goes after the pots and before the worn
        // rack.
        Assert.Equal(ownAfter, string.Join(' ', Listed(own).Select(entry => $"{entry.Id}:{entry.Count}")));
        Assert.Equal(otherBefore, Listed(other));
        // Nothing else in the test uses the models after the news is posted, so this keeps them
        // from being collected before they have heard it.
        GC.KeepAlive((ownModel, otherModel));
    }

    [Fact]
    public void AGiftReachesTheOwnRowAsNewAndOneSentReachesTheReceiversRowOnlyWhileItsScreenIsOnTop()
    {
        var (own, ownModel) = Shown("me");
        var (other, otherModel) = Shown("someone");
        var onTop = true;
        // Both models ask the same local variable, so setting onTop to false below covers the two
        // screens at once.
        ownModel.AmIOnTop = otherModel.AmIOnTop = () => onTop;
        var rose = () => Item(20, ItemCategory.Flirt, 500);

        Post(NotificationType.ReceivedGift, Gift("someone-else", rose()));
        Post(NotificationType.ReceivedGift, Gift("me", rose()));
        Post(NotificationType.SendGiftResult, rose());
        onTop = false;
        Post(NotificationType.SendGiftResult, rose());
        Post(NotificationType.ReceivedGift, Gift("me", rose()));

        // The own row ends with a single rose: the gift to "someone-else" and the ones the player
        // sent add nothing to it, and its count is still 1 after the last gift, which came while
        // the screen was covered.
        Assert.Equal((1, true), own.Inventory!.Where(item => item.Id == 20).Select(item => (item.ItemCount, item.IsNew)).Single());
        // Only the rose sent while the screen was on top is here, and it is not marked as new.
        Assert.Equal((1, false), other.Inventory!.Where(item => item.Id == 20).Select(item => (item.ItemCount, item.IsNew)).Single());
    }

    public static TheoryData<string, Item, string?, string?, double?, string?, bool> Cells => new()
    {
        // Whose, the item, then the count, the games, the timer, the button and the equipped mark shown.
        { "me", Item(5, ItemCategory.Pot, wearable: false, count: 2), "2", null, null, "AÇ", false },
        { "me", Worn(Item(12, ItemCategory.Card)), null, null, null, null, true },
        { "me", Item(15, ItemCategory.Card), null, null, null, "KULLAN", false },
        { "me", Expiring(20, 5), "1", "20 OYUN", 0.25, "KULLAN", false },
        { "someone", Item(5, ItemCategory.Pot, wearable: false, count: 1_500), "1.500", null, null, null, false },
        { "someone", Item(15, ItemCategory.Card), null, null, null, null, false },
    };

    [Theory]
    [MemberData(nameof(Cells))]
    public void ACellShowsItsItemAndOffersItsActionOnlyOnTheOwnProfile(
        string owner, Item item, string? count, string? games, double? timer, string? use, bool equipped)
    {
        var cell = game.Stage.Canvas.Add(new InventoryItem());
        cell.setData(item, new Profile { Id = owner }, null);
        game.Step();
        // The title is shown in capitals, and the fixed false before the equipped mark holds for
        // every case.
        Assert.Equal(("EŞYA " + item.Id, count, games, timer, use, false, equipped), cell.Shown);
    }

    [Fact]
    public void TappingAPotOrAWornGiftActsOnTheOwnProfileAndOnlySoundsOnAnothers()
    {
        var pot = Item(41, ItemCategory.Pot, wearable: false);
        var opened = new List<int>();
        var mine = game.Stage.Canvas.Add(new InventoryItem());
        mine.setData(pot, new Profile { Id = "me" }, item => opened.Add(item.Id));
        var theirs = game.Stage.Canvas.Add(new InventoryItem());
        theirs.setData(pot, new Profile { Id = "someone" }, item => opened.Add(item.Id));
        var gift = game.Stage.Canvas.Add(new InventoryItem());
        gift.setData(Item(20, ItemCategory.Flirt), new Profile { Id = "me" }, null);
        game.Step();

        // The other player's pot is tapped first and shares the list with the own one, so a
        // callback from it would show as a second 41.
        theirs.OnTap();
        mine.OnTap();
        gift.OnTap();
        game.Step();

        Assert.Equal(["pot item 41"], scenes.Calls);
        Assert.Equal([41], opened);
        Assert.NotNull(gift.equipPopup);
        // The pop-up keeps the title's small letters, unlike the cell.
        Assert.Equal(" sana hediye eşya 20", gift.equipPopup.Shown.Info);
    }

    (Profile Profile, ProfilePanelViewModel Model) Shown(string id)
    {
        // With rack 1 worn and all costs zero, the row sorts to 5, 1, 3, the start that the
        // expected rows build on.
        var profile = new Profile { Id = id, Cue = Item(1, ItemCategory.Cue), Inventory = [Item(5, ItemCategory.Pot, wearable: false, count: 2), Item(1, ItemCategory.Cue), Item(3, ItemCategory.Cue)] };
        var model = new ProfilePanelViewModel();
        model.SetData(profile, _ => { });
        return (profile, model);
    }

    void Post(NotificationType type, object data)
    {
        // Stepping after each post means the news is handled under the onTop value set at that
        // moment.
        NotificationCenter.Instance!.PostNotification(this, type, data);
        game.Step();
    }

    static List<(int Id, int Count)> Listed(Profile profile) => [.. profile.Inventory!.Select(item => (item.Id, item.ItemCount))];

    /// <summary>
    /// The cell tests skip the view model that would mark worn items, so the mark is set by hand.
    /// </summary>
    static Item Worn(Item item)
    {
        item.IsEquipped = true;
        return item;
    }

    /// <summary>
    /// With 5 of 20 games left the timer stands at 5 / 20 = 0.25, while the text names the full 20.
    /// </summary>
    static Item Expiring(int id, int remaining)
    {
        var item = Item(id, ItemCategory.Flirt);
        (item.Expirable, item.ExpireCount, item.RemainingCount) = (true, 20, remaining);
        return item;
    }

    /// <summary>
    /// The pot type is read from the JSON, whose rewards are empty; the initializer runs after the
    /// constructor and puts the real item in their place.
    /// </summary>
    static BreakPotData Broken(PotType type, Item reward) => new(Okey.Client.Model.JsonToken.Parse("{\"type\":" + (int)type + ",\"rewards\":[]}"))
    {
        Rewards = [new PotRewardData { Type = PotRewardType.Item, Item = reward, Count = reward.ItemCount }],
    };

    /// <summary>
    /// A low item with a count of 0 leaves the row, and the high one takes over as the worn rack.
    /// </summary>
    static UpgradeItemData Upgrade(Item low, Item high) => new(Okey.Client.Model.JsonToken.Parse("{\"low_level\":{},\"high_level\":{}}")) { LowLevel = low, HighLevel = high };

    /// <summary>
    /// Here everything comes from the JSON. A type with no pot in the row, such as L3, leaves the
    /// row as it was.
    /// </summary>
    static PurchaseData Bought(PotType type) => new(Okey.Client.Model.JsonToken.Parse("{\"type\":\"pot\",\"pot_type\":" + (int)type + "}"));

    /// <summary>
    /// The receiver comes from the JSON and decides whose gift it is; the item is set afterwards.
    /// </summary>
    static ReceivedGiftData Gift(string to, Item item) => new(Okey.Client.Model.JsonToken.Parse("{\"item\":{},\"sender\":{},\"to_id\":\"" + to + "\"}")) { Item = item };
}
