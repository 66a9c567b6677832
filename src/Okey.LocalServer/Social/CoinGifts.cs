using System.Text.Json.Nodes;
using Okey.LocalServer.Accounts;
using Okey.LocalServer.Hosting;

namespace Okey.LocalServer.Social;

/// <summary>Gold passed between friends: a daily batch that a player hands on to its friends, and the gifts waiting to be collected.</summary>
sealed class CoinGifts
{
    /// <summary>Gold that each receiver of a batch gets.</summary>
    public const int PerReceiver = 1_000;

    /// <summary>Gold that the giver earns for each receiver.</summary>
    public const int Reward = 200;

    /// <summary>Friends a batch goes to.</summary>
    const int Receivers = 10;

    /// <summary>Resident friends who leave gold on a day.</summary>
    const int Givers = 2;

    readonly World world;

    public CoinGifts(World world)
    {
        this.world = world;
        world.Routes.Command("get_gift_receivers", command =>
        {
            Batch(command);
            command.Reply(new JsonObject { ["receivers"] = new JsonArray([.. ReceiversOf(command).Select(Describe)]) });
        });
        world.Routes.Command("send_p2p_gift", Send);
        world.Routes.Command("get_gift_senders", command => command.Reply(new JsonObject
        {
            ["senders"] = command.Account.WaitingGifts.ToJsonArray(DescribeWaiting),
        }));
        world.Routes.Command("claim_p2p_gift", command =>
        {
            var account = command.Account;
            var id = command.Text("id");
            var gift = account.WaitingGifts.Find(gift => gift.BatchId == id) ?? throw new Refusal(Refusal.NotFound);
            account.WaitingGifts.Remove(gift);
            account.Earn(gift.Coins);
            command.Reply(new JsonObject { ["batch_id"] = gift.BatchId, ["amount"] = gift.Coins });
        });
        world.Sessions.LoggedIn += GiveBatch;
        world.Profiles.DescribingOwn += (account, _, extra) =>
        {
            extra["pending_gift_batch_id"] = account.GiftBatch;
            extra["pending_gifts_count"] = account.WaitingGifts.Count;
        };
    }

    public static string NewBatchId() => Identity.NewSecret()[..16];

    /// <summary>
    /// A player with friends gets one batch a day, at its first login of the day after the day it joined; then, when nothing
    /// waits for it, two resident friends leave it gold, as friends who play every day would.
    /// </summary>
    void GiveBatch(Account account)
    {
        var today = world.Now / TimeSpan.SecondsPerDay;
        if (account.GiftBatchDay == today || account.Friends.Count == 0 || account.CreatedAt / TimeSpan.SecondsPerDay == today)
            return;
        GiveDay(account, world);
        account.GiftBatchDay = today;
    }

    /// <summary>A day's gold between friends: a batch to hand on, and two resident friends' gifts when none wait.</summary>
    public static void GiveDay(Account account, World world)
    {
        account.GiftBatch = NewBatchId();
        if (account.WaitingGifts.Count > 0)
            return;
        foreach (var giver in account.Friends.Select(world.Accounts.Find).OfType<Account>().Where(friend => friend.IsResident).Take(Givers))
            account.WaitingGifts.Add(new WaitingGift(NewBatchId(), giver.Id, PerReceiver));
    }

    /// <summary>The sender's own batch, which is the only one it can hand on.</summary>
    static string Batch(Command command) =>
        command.Account.GiftBatch is { } batch && batch == command.Text("id") ? batch : throw new Refusal(Refusal.NotFound);

    List<Account> ReceiversOf(Command command) =>
        [.. command.Account.Friends.Select(world.Accounts.Find).OfType<Account>().Where(friend => !friend.IsEstrangedFrom(command.Account)).Take(Receivers)];

    JsonNode Describe(Account receiver, int index) => new JsonObject
    {
        ["user_id"] = receiver.Id,
        ["nickname"] = receiver.Name,
        ["coins"] = PerReceiver,
        ["avatar_url"] = world.Url(receiver.Avatar),
        ["icon_type"] = index % 3,
    };

    /// <summary>A waiting gift with its giver, whom the gift outlives only until the giver's account is deleted.</summary>
    JsonNode DescribeWaiting(WaitingGift gift)
    {
        var sender = world.Accounts.Get(gift.FromId);
        return new JsonObject
        {
            ["batch_id"] = gift.BatchId,
            ["user_id"] = sender.Id,
            ["nickname"] = sender.Name,
            ["coins"] = gift.Coins,
            ["avatar_url"] = world.Url(sender.Avatar),
        };
    }

    void Send(Command command)
    {
        Batch(command);
        var account = command.Account;
        // Only the friends that the batch offered count, whatever else the list names.
        var chosen = command.Data.Texts("receivers");
        var receivers = ReceiversOf(command).Where(friend => chosen.Contains(friend.Id)).ToList();
        foreach (var receiver in receivers)
            receiver.WaitingGifts.Add(new WaitingGift(NewBatchId(), account.Id, PerReceiver));
        account.GiftBatch = null;
        var reward = receivers.Count * Reward;
        account.Earn(reward);
        command.Reply(new JsonObject { ["amount"] = reward });
    }
}
