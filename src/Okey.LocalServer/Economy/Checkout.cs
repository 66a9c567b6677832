using System.Text.Json.Nodes;
using Okey.LocalServer.Accounts;
using Okey.LocalServer.Hosting;

namespace Okey.LocalServer.Economy;

/// <summary>Sells for gold and gems ("store_purchase"), and credits what the store was paid for ("iap_purchase"), each order once.</summary>
sealed class Checkout
{
    readonly World world;
    readonly Catalogue catalogue;
    readonly ShopWindow window;

    /// <summary>The stores whose receipts the stand-in signs, as the purchase names them.</summary>
    static readonly string[] Stores = ["android", "ios"];

    /// <summary>Who each credited order went to. An order id is the store's, so it is unique over all players.</summary>
    readonly Dictionary<string, Account> orders = [];

    /// <summary>The orders of accounts that have been deleted since.</summary>
    readonly HashSet<string> spent;

    public Checkout(World world, Catalogue catalogue, ShopWindow window)
    {
        (this.world, this.catalogue, this.window) = (world, catalogue, window);
        foreach (var player in world.Accounts.Players)
        {
            foreach (var order in player.Orders.Keys)
                orders[order] = player;
        }
        spent = [.. world.Store.LoadSpentOrders()];
        // The store keeps them with the deletion itself.
        world.Accounts.Deleted += account => spent.UnionWith(account.Orders.Keys);
        world.Routes.Command("store_purchase", Sell);
        world.Routes.Command("iap_purchase", Credit);
    }

    Grant Grant(Account account) => new(world, window, account);

    void Sell(Command command)
    {
        var account = command.Account;
        var grant = Grant(account);
        command.Reply(catalogue.Find(command.Text("product_id")) switch
        {
            Pack { Currency: "gem" } pack => grant.Pack(pack, Pay(account, pack.Cost)),
            SkinSet skin => grant.Skins(skin, Pay(account, Check(account, skin).Cost)),
            Deal { Currency: "gem" } deal => grant.Deal(deal, Pay(account, Check(account, deal, command).Cost)),
            null => throw new Refusal(Refusal.NotFound),
            _ => throw new Refusal("invalid_product"),
        });
    }

    /// <summary>A repeated order is answered as the first was, but gives nothing again, so that the client can confirm it.</summary>
    void Credit(Command command)
    {
        var (order, store, product) = (command.Text("corr_id"), command.Text("store"), command.Text("product_id"));
        var receipt = TokenOf(command.Text("receipt"), $"{store}:{product}:{order}:");
        if (!Stores.Contains(store) || !world.StandIns.Vouch(store, product, receipt)
            || !receipt.StartsWith($"{store}:{product}:{order}:", StringComparison.Ordinal))
            throw new Refusal("invalid_receipt");
        var account = command.Account;
        var repeat = orders.GetValueOrDefault(order);
        if ((repeat is not null && repeat != account) || spent.Contains(order))
            throw new Refusal("receipt_used");

        var grant = Grant(account) with { Credited = repeat is null, Order = order };
        command.Reply(catalogue.Find(product) switch
        {
            Pack { Currency: "iap" } pack => grant.Pack(pack),
            Membership membership => grant.Membership(membership),
            Deal deal => grant.Deal(deal),
            _ => throw new Refusal("invalid_product"),
        });
        if (repeat is null)
        {
            account.Orders[order] = product;
            orders[order] = account;
        }
    }

    /// <summary>An iOS application receipt holds every purchase that the device has not finished, one a line: the order's is the one that counts.</summary>
    static string TokenOf(string receipt, string prefix) =>
        receipt.Split('\n').FirstOrDefault(line => line.StartsWith(prefix, StringComparison.Ordinal)) ?? receipt;

    static int Pay(Account account, int gems)
    {
        if (account.Gem < gems)
            throw new Refusal("insufficient_gem");
        account.Gem -= gems;
        return gems;
    }

    SkinSet Check(Account account, SkinSet skin)
    {
        if (skin.Contents.All(id => account.CountOf(id) > 0))
            throw new Refusal("already_owned");
        if (account.Level < skin.LevelLimit)
            throw new Refusal("level_too_low");
        if (skin.IsVip && !account.IsVip(world.Now))
            throw new Refusal("not_vip");
        return skin;
    }

    /// <summary>A deal is bought once a week, and only in the week that the client was shown.</summary>
    Deal Check(Account account, Deal deal, Command command)
    {
        var current = Catalogue.CampaignId(deal, world.Now);
        if (command.Data.OptionalText("campaign_id") is { } shown && shown != current)
            throw new Refusal("campaign_ended");
        if (account.CampaignsBought.Contains(current))
            throw new Refusal("already_owned");
        return deal;
    }
}
