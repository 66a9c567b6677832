/*
 * Applies a product that Checkout has already approved to one account and builds the JSON answer.
 * Checkout picks the public method by the kind of product; that method changes the account first
 * and calls Result last, because Result copies the gem and gold balances as they stand. Gems are
 * charged before the method runs, so gemsPaid is only reported here. For a repeated store order
 * the account is left alone and the answer shows nothing given.
 */
using System.Text.Json.Nodes;
using Okey.LocalServer.Accounts;
using Okey.LocalServer.Hosting;

namespace Okey.LocalServer.Economy;

/// <summary>Gives one player what a purchase bought and writes the purchase's result, with the wallet as it is afterwards.</summary>
/// <remarks>Without <see cref="Credited"/> nothing is given: the result of an order that was credited before.</remarks>
sealed record Grant(World World, ShopWindow Window, Account Account)
{
    /// <summary>
    /// Checkout sets this false when the order is already in its books; a purchase for gems keeps
    /// the default.
    /// </summary>
    public bool Credited { get; init; } = true;

    /// <summary>The store's order id, for what was paid for with money.</summary>
    public string? Order { get; init; }

    public JsonObject Pack(Pack pack, int gemsPaid = 0)
    {
        // A repeat runs the same additions with 0, so the balance holds still.
        var delta = Credited ? pack.Amount : 0;
        switch (pack.Section)
        {
            case "coin":
                Account.Coin += delta;
                return Result("coin", pack.Id, delta);
            case "gem":
                Account.Gem += delta;
                return Result("gem", pack.Id, delta, corrId: true);
            default:
                // One pot is given whatever Amount says; the amount reaches only the answer, as
                // its delta.
                if (Credited)
                    Account.Give(pack.ItemId);
                var result = Result("pot", pack.Id, delta);
                // The answer names the pot by its place in PotsByType: item 6 is at index 1. An
                // item outside that list would give -1.
                result["pot_type"] = Items.PotsByType.IndexOf(pack.ItemId);
                result["delta_gem"] = gemsPaid;
                return result;
        }
    }

    public JsonObject Membership(Membership membership)
    {
        if (Credited)
        {
            // Counts from the later of now and the present end, so two "w" units add 2 * 7 *
            // 86,400 = 1,209,600 seconds.
            ExtendVip(membership.Seconds);
            Account.Coin += membership.BonusCoin;
            Account.Gem += membership.BonusGem;
        }
        var result = Result("vip", membership.Id, Credited ? membership.Count : 0, corrId: true);
        result["vip_ends_at"] = Account.VipEndsAt;
        return result;
    }

    /// <summary>
    /// Credited is not consulted, since only Checkout.Sell reaches this method and there it is
    /// true.
    /// </summary>
    public JsonObject Skins(SkinSet skin, int gemsPaid)
    {
        foreach (var id in skin.Contents)
            Account.Give(id);
        var result = Result("item", skin.Id, skin.Contents.Length);
        (result["delta_gem"], result["delta_coin"], result["content"]) = (gemsPaid, 0, skin.Contents.ToJsonArray(id => id));
        return result;
    }

    public JsonObject Deal(Deal deal, int gemsPaid = 0)
    {
        if (Credited)
        {
            foreach (var content in deal.Contents)
                Give(content);
            if (deal.ExtraPot >= 0)
                Account.Give(Items.PotsByType[deal.ExtraPot]);
            // This id makes Checkout refuse a second purchase, and ShopWindow hide the deal, until
            // the week's id changes.
            Account.CampaignsBought.Add(Catalogue.CampaignId(deal, World.Now));
        }
        var result = Result("campaign", deal.ProductId, 0);
        (result["campaign"], result["delta_gem"]) = (Window.Describe(deal, Credited), gemsPaid);
        return result;
    }

    void Give(Content content)
    {
        switch (content.Type)
        {
            case "coin":
                Account.Coin += content.Amount;
                break;
            case "gem":
                Account.Gem += (int)content.Amount;
                break;
            case "vip":
                ExtendVip(content.Amount);
                break;
            default:
                Account.Give(content.ItemId, (int)content.Amount);
                break;
        }
    }

    /// <summary>A membership bought while one runs adds to it.</summary>
    void ExtendVip(long seconds) => Account.VipEndsAt = Math.Max(Account.VipEndsAt, World.Now) + seconds;

    JsonObject Result(string type, string productId, int delta, bool corrId = false)
    {
        var result = new JsonObject
        {
            ["type"] = type,
            ["delta"] = delta,
            ["product_id"] = productId,
            ["gem"] = Account.Gem,
            ["coin"] = Account.Coin,
        };
        if (corrId)
            result["corr_id"] = Order;
        return result;
    }
}
