using System.Text.Json.Nodes;
using Okey.LocalServer.Accounts;
using Okey.LocalServer.Economy;
using Okey.LocalServer.Hosting;

namespace Okey.LocalServer.Social;

/// <summary>Items given from one player to another, paid by the giver; a gift to oneself, as from an empty seat, is a purchase.</summary>
sealed class ItemGifts
{
    readonly World world;

    public ItemGifts(World world)
    {
        this.world = world;
        world.Routes.Command("send_gift", Send);
    }

    void Send(Command command)
    {
        var giver = command.Account;
        var receiver = world.Accounts.Find(command.Text("to_id")) ?? throw new Refusal(Refusal.NotFound);
        var item = Items.Find(command.Int("item_id")) is { IsPresentable: true, CostType: "coin" or "gem" } found
            ? found
            : throw new Refusal(Refusal.BadRequest);
        if (item.IsVip && !giver.IsVip(world.Now))
            throw new Refusal("not_vip");
        if (giver.IsEstrangedFrom(receiver))
            throw new Refusal("blocked");
        Pay(giver, item);

        receiver.Give(item.Id);
        // The client puts on a gift it can wear as soon as it comes, and the server keeps to what the client shows.
        if (item.Wearable)
            receiver.SelectedItem = item.Id;
        command.Reply(item.Describe(receiver.CountOf(item.Id)));

        var gift = new JsonObject { ["item"] = item.Describe(1), ["sender"] = world.Profiles.Of(giver), ["to_id"] = receiver.Id };
        // Everyone at the receiver's table sees the gift fly there.
        var watchers = world.Tables.TableOf(receiver)?.Present ?? [];
        foreach (var account in watchers.Append(receiver).Distinct())
            account.Push("received_gift", gift);
    }

    static void Pay(Account giver, ItemKind item)
    {
        if (item.CostType == "gem")
        {
            if (giver.Gem < item.Cost)
                throw new Refusal("insufficient_gem");
            giver.Gem -= item.Cost;
            return;
        }
        if (giver.Coin < item.Cost)
            throw new Refusal("insufficient_coin", Exchange.GemsFor(item.Cost - giver.Coin));
        giver.Coin -= item.Cost;
    }
}
