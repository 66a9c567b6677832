/*
 * Follows skins, gifts and pots through the commands that use them: breaking a pot, putting an
 * item on and upgrading a skin. A test sets up an account with server.Control.Edit, sends a
 * command through a raw client, then compares the reply with a freshly fetched profile or with the
 * account held by the server. Refusals are checked with the conditions arranged so that the
 * expected error also shows which check comes first.
 */
using System.Text.Json.Nodes;
using Okey.Client.Model;
using Okey.Client.Model.Items;
using Okey.Client.Model.Profiles;
using Okey.LocalServer.Accounts;
using Okey.LocalServer.Economy;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.LocalServer.Economy;

public sealed class ItemTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    static JsonToken Token(JsonNode node) => JsonToken.Parse(node.ToJsonString());

    /// <summary>
    /// Asks the server again on every call, so a profile taken before a change has to be fetched
    /// anew to show it.
    /// </summary>
    async Task<Profile> ProfileOf(RawClient client) => new(Token((await client.Ask("my_profile"))["profile"]!));

    [Theory]
    [InlineData(PotType.L1, 500, 2_500)]
    [InlineData(PotType.L3, 10_000, 50_000)]
    [InlineData(PotType.GiftBox2, 1_000, 5_000)]
    public async Task APotThatIsHeldBreaksIntoGoldAndItemsWithinItsLimits(PotType type, int leastGold, int mostGold)
    {
        var client = await server.Join();
        var pot = Items.PotsByType[(int)type];
        server.Control.Edit(client.Id, account => account.Give(pot));
        Assert.Equal(1, (await ProfileOf(client)).PotItems);

        var broken = new BreakPotData(Token(await client.Ask("break_pot", new { type = (int)type })));
        Assert.Equal(type, broken.PotType);
        // Gold may come as several rewards, so the limits apply to their sum.
        var gold = broken.Rewards.Where(reward => reward.Type == PotRewardType.Coin).Sum(reward => reward.Amount);
        Assert.InRange(gold, leastGold, mostGold);
        // A newcomer starts with 50,000 gold, and the pot's gold is added to that.
        Assert.Equal(50_000 + gold, client.Account.Coin);
        var items = broken.Rewards.Where(reward => reward.Type == PotRewardType.Item).ToList();
        var limits = PotRewards.Pots.Single(limit => limit.Id == pot);
        // Skins and gifts arrive together as item rewards, so the total count is held against the
        // sum of both lower limits and the sum of both upper ones.
        Assert.InRange(items.Sum(reward => reward.Count), limits.Skins.Least + limits.Gifts.Least, limits.Skins.Most + limits.Gifts.Most);
        var inventory = (await ProfileOf(client)).Inventory!;
        // The comparison is "at least" because the account may have held the same item before the
        // pot was broken, as with the default skins.
        Assert.All(items, reward => Assert.Contains(inventory, item => item.Id == reward.Item!.Id && item.ItemCount >= reward.Count));
        Assert.DoesNotContain(inventory, item => item.Id == pot);

        // Breaking used up the one pot, so the same request now fails for lack of it.
        Assert.Equal("not_owned", await client.ErrorOf("break_pot", new { type = (int)type }));
        // A number that is not a pot type is refused as a bad request, not as a pot the player
        // lacks.
        Assert.Equal("bad_request", await client.ErrorOf("break_pot", new { type = 6 }));
    }

    [Fact]
    public async Task ANewcomerWearsTheDefaultSkinsAndEquipsOnlyWhatItHolds()
    {
        var client = await server.Join();
        var profile = await ProfileOf(client);
        Assert.Equal((1, 12), (profile.Cue!.Id, profile.Card!.Id));
        Assert.Equal([1, 12], profile.Inventory!.Select(item => item.Id));

        Assert.Equal("not_owned", await client.ErrorOf("select_item", new { item_id = 17 }));
        // Writes the counts straight into the inventory. Item 5 is a pot, which is held like the
        // others but cannot be worn.
        server.Control.Edit(client.Id, account => (account.Inventory[17], account.Inventory[20], account.Inventory[5]) = (1, 1, 1));
        Assert.Equal("not_wearable", await client.ErrorOf("select_item", new { item_id = 5 }));
        var tiles = new Item(Token(await client.Ask("select_item", new { item_id = 17 })));
        Assert.Equal((17, ItemCategory.Card), (tiles.Id, tiles.Category));
        await client.Ask("select_item", new { item_id = 20 });
        profile = await ProfileOf(client);
        // The cue, the tiles and the selected gift are kept apart: putting on 17 replaced 12, and
        // putting on 20 left both skins as they were.
        Assert.Equal((1, 17, 20), (profile.Cue!.Id, profile.Card!.Id, profile.SelectedItem!.Id));

        // As an account kept from before skins were handed out.
        server.Control.Edit(client.Id, account =>
        {
            account.Inventory.Remove(1);
            account.Cue = 0;
        });
        // Logging in is what repairs the account: the missing cue is handed out and worn again,
        // while the tiles chosen earlier stay on.
        var back = await server.LogIn(client.Credentials!);
        profile = await ProfileOf(back);
        Assert.Equal((1, 17), (profile.Cue!.Id, profile.Card!.Id));
    }

    [Fact]
    public async Task TheOthersAtTheTableSeeWhatAPlayerPutsOn()
    {
        var owner = await server.Join("Deniz");
        var table = await owner.Ask("create_private_table", new { room_id = 1 });
        var guest = await server.Join("Ekin");
        // Both players have to sit at the same table before the change, since the event goes to
        // those at the table.
        await guest.Ask("join_table", new { table_id = (int)table["id"]! });
        server.Control.Edit(guest.Id, account => account.Give(21));

        await guest.Ask("select_item", new { item_id = 21 });
        var changed = new ItemChangedData(Token(await owner.Event("item_changed")));
        Assert.Equal((guest.Id, 21, true), (changed.UserId, changed.Item.Id, changed.Item.IsPresentable));
        // The player who changed the item has the command's own reply and gets no event about it.
        Assert.DoesNotContain(await guest.Drain(), frame => frame.Name == "item_changed");
    }

    [Fact]
    public async Task AnUpgradeTradesASkinForTheNextInItsLineForGold()
    {
        var client = await server.Join();
        // The newcomer's 50,000 gold would not pay for the upgrade either, so this error shows
        // that the level is checked before the gold.
        Assert.Equal("level_too_low", await client.ErrorOf("upgrade_item", new { item_id = 1 }));
        server.Control.Edit(client.Id, account => (account.Level, account.Coin) = (5, 40_000));
        var shortOfGold = await client.Call("upgrade_item", new { item_id = 1 });
        // The upgrade costs 100,000 gold, so 40,000 leaves 60,000 missing. The error's data states
        // that shortfall as 60.
        Assert.Equal(("insufficient_coin", 60), (shortOfGold.Error, (int)shortOfGold.Data!));

        server.Control.Edit(client.Id, account => account.Coin = 100_000);
        var upgrade = new UpgradeItemData(Token(await client.Ask("upgrade_item", new { item_id = 1 })));
        Assert.Equal((1, 2), (upgrade.LowLevel.Id, upgrade.HighLevel.Id));
        Assert.Equal(2, new Item(Token(await client.Event("item_selected"))).Id);
        var profile = await ProfileOf(client);
        // The skin that was worn is replaced on the player too, not just in the inventory, and the
        // price takes all 100,000 gold.
        Assert.Equal((2, 0L), (profile.Cue!.Id, profile.Coin));
        Assert.DoesNotContain(profile.Inventory!, item => item.Id == 1);

        server.Control.Edit(client.Id, account => account.Give(20));
        (int Item, string Error)[] refusals =
            [(1, "not_owned"), (20, "not_upgradable"), (2, "level_too_low"), (12, "insufficient_coin")];
        // At level 5 with no gold left: skin 1 went in the trade, 20 is a gift with no line to
        // climb, 2 needs a higher level for its next step, and 12 passes the level check and fails
        // on gold.
        foreach (var (item, error) in refusals)
            Assert.Equal(error, await client.ErrorOf("upgrade_item", new { item_id = item }));
        server.Control.Edit(client.Id, account => account.Level = 10);
        // Level 10 clears the level check. With the gold still at 0, this answer shows that VIP is
        // checked before the price.
        Assert.Equal("not_vip", await client.ErrorOf("upgrade_item", new { item_id = 2 }));
        server.Control.Edit(client.Id, account => account.Give(3));
        // The player is still not VIP, so holding the next skin already is checked before that.
        Assert.Equal("already_owned", await client.ErrorOf("upgrade_item", new { item_id = 2 }));
        // Skin 3 is the last of its line.
        Assert.Equal("max_level", await client.ErrorOf("upgrade_item", new { item_id = 3 }));
        // None of the refusals took the skin or any gold.
        Assert.Equal((1, 0L), (client.Account.CountOf(2), client.Account.Coin));
    }
}
