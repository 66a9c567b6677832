/*
 * Checks two kinds of gift: items bought for another player, and batches of gold that friends pass
 * on without paying. The item tests compare the giver's balance with the receiver's inventory and
 * with the events seen at the table. The gold test runs over two days, as a batch appears only
 * after the server's time has moved on and the player has logged in again.
 */
using Okey.Client.Model.Gifts;
using Okey.Client.Model.Items;
using Okey.Client.Model.Profiles;

namespace Okey.Tests.LocalServer.Social;

public sealed class GiftTests : IDisposable
{
    /// <summary>
    /// Item ids picked for how they are refused: the rose costs gold, the ring gems, the sports car
    /// needs VIP, and the rack and the pot cannot be given.
    /// </summary>
    const int Rose = 20, Ring = 22, SportsCar = 33, WalnutRack = 1, SmallPot = 5;

    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// One my_profile reply holds both parts: the public profile with its items, and the extra data
    /// with the pending gold.
    /// </summary>
    static async Task<(Profile Profile, ProfileExtra Extra)> Own(RawClient client)
    {
        var reply = await client.Ask("my_profile");
        return (new Profile(Wire.Read(reply["profile"]!)), new ProfileExtra(Wire.Read(reply["extra"]!)));
    }

    [Fact]
    public async Task AnItemGiftIsPaidByTheGiverAndWornByTheReceiverInFrontOfTheTable()
    {
        var ada = await server.Join("Ada");
        var ekin = await server.Join("Ekin");
        var table = await ekin.Ask("create_private_table", new { room_id = 1 });
        var watcher = await server.Join("Deniz");
        // The watcher has to sit at Ekin's table before the gift is sent, since the event goes to
        // those who are there. Ada pays from outside the table.
        await watcher.Ask("go_to_table", new { room_id = 1, table_id = (int)table["id"]! });
        var coinBefore = ada.Account.Coin;

        var sent = new Item(Wire.Read(await ada.Ask("send_gift", new { to_id = ekin.Id, item_id = Rose })));
        Assert.Equal(coinBefore - sent.Cost, ada.Account.Coin);
        foreach (var onlooker in new[] { ekin, watcher })
        {
            var gift = new ReceivedGiftData(Wire.Read(await onlooker.Event("received_gift")));
            Assert.Equal((Rose, ada.Id, ekin.Id), (gift.Item.Id, gift.Sender.Id, gift.ToId));
        }
        var (profile, _) = await Own(ekin);
        // The gift is put on as soon as it arrives, with no step by the receiver.
        Assert.Equal(Rose, profile.SelectedItem?.Id);
        Assert.Equal(1, profile.Inventory!.Single(item => item.Id == Rose).ItemCount);
    }

    [Fact]
    public async Task AGiftIsRefusedForWhatTheGiverLacksOrWhatCannotBeGiven()
    {
        var ada = await server.Join("Ada");
        var ekin = await server.Join("Ekin");
        // With 100 gold and no gems the rose and the ring are both out of reach, each for want of
        // its own currency.
        server.Control.Edit(ada.Id, account => (account.Coin, account.Gem) = (100, 0));
        (int Item, string To, string Error)[] refused =
        [
            (Rose, ekin.Id, "insufficient_coin"),
            (Ring, ekin.Id, "insufficient_gem"),
            (SportsCar, ekin.Id, "not_vip"),
            (WalnutRack, ekin.Id, "bad_request"),
            (SmallPot, ekin.Id, "bad_request"),
            (Rose, "404", "not_found"),
        ];
        foreach (var (item, to, error) in refused)
            Assert.Equal(error, await ada.ErrorOf("send_gift", new { to_id = to, item_id = item }));
        var shortOfGold = await ada.Call("send_gift", new { to_id = ekin.Id, item_id = Rose });
        Assert.True(shortOfGold.Data!.GetValue<int>() > 0, "A refusal for want of gold offers the gems that make up for it.");
        // None of the refusals may have taken part of the price.
        Assert.Equal((100L, 0), (ada.Account.Coin, ada.Account.Gem));
        Assert.DoesNotContain(ekin.Account.Inventory.Keys, id => id >= Rose);
    }

    [Fact]
    public async Task GoldPassesOnceFromAFriendsBatchToTheFriendsItNames()
    {
        // The credentials are kept because Ada logs in a second time after the day has passed.
        var adasLogin = await server.RegisterGuest("Ada");
        var ada = await server.LogIn(adasLogin);
        var ekin = await server.Join("Ekin");
        await ada.Ask("add_friend", new { friend_id = ekin.Id });
        await ekin.Ask("accept_friend_request", new { friend_id = ada.Id });

        // The gold between friends starts on the day after joining.
        Assert.Null((await Own(ada)).Item2.PendingGiftBatchId);
        // Passes the day in 24 steps of an hour.
        server.Pass(TimeSpan.SecondsPerDay, step: 3600);
        ada = await server.LogIn(adasLogin);
        var (_, extra) = await Own(ada);
        var waiting = new ReceivedGifts(Wire.Read(await ada.Ask("get_gift_senders"))).ReceivedGiftsList;
        Assert.Equal(extra.PendingGiftsCount, waiting.Count);
        var coinBefore = ada.Account.Coin;
        // Claiming uses the waiting gift up, so the second claim with the same batch id finds
        // nothing and the gold is paid once.
        var claimed = new ClaimP2PGiftResult(Wire.Read(await ada.Ask("claim_p2p_gift", new { id = waiting[0].BatchId })));
        Assert.Equal(coinBefore + claimed.Amount, ada.Account.Coin);
        Assert.Equal("not_found", await ada.ErrorOf("claim_p2p_gift", new { id = waiting[0].BatchId }));

        // This batch is the gold Ada may hand out, apart from the gifts waiting for her.
        var batch = extra.PendingGiftBatchId!;
        var receivers = new GiftReceiversList(Wire.Read(await ada.Ask("get_gift_receivers", new { id = batch }))).Receivers;
        Assert.Contains(ekin.Id, receivers.Select(receiver => receiver.UserId));
        // The batch belongs to Ada, so even a friend she could send it to cannot spend it.
        Assert.Equal("not_found", await ekin.ErrorOf("send_p2p_gift", new { id = batch, receivers = new[] { ada.Id } }));

        var stranger = await server.Join("Ece");
        // Names that are no friends or do not exist do not fail the call; they are passed over,
        // and only Ekin receives gold.
        var sent = await ada.Ask("send_p2p_gift", new { id = batch, receivers = new[] { ekin.Id, stranger.Id, "404" } });
        Assert.True((int)sent["amount"]! > 0);
        // One sending spends the whole batch, whoever was named, and it is no longer offered in
        // the profile.
        Assert.Equal("not_found", await ada.ErrorOf("send_p2p_gift", new { id = batch, receivers = new[] { ekin.Id } }));
        Assert.Null((await Own(ada)).Extra.PendingGiftBatchId);

        var gift = Assert.Single(new ReceivedGifts(Wire.Read(await ekin.Ask("get_gift_senders"))).ReceivedGiftsList, gift => gift.UserId == ada.Id);
        // Ekin gets the sum that the receivers list promised for him.
        Assert.Equal(("Ada", receivers.First(receiver => receiver.UserId == ekin.Id).Coins), (gift.Username, gift.Coins));
        Assert.DoesNotContain(stranger.Account.WaitingGifts, waiting => waiting.FromId == ada.Id);
    }
}
