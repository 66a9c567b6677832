using System.Text.Json.Nodes;
using Okey.LocalServer.Accounts;
using Okey.LocalServer.Economy;
using Okey.LocalServer.Hosting;

namespace Okey.LocalServer.Events;

/// <summary>Sends a promotion at a player's first login of a day, from the second day on: a deal of the week, and gold for a video.</summary>
public sealed class Promotions
{
    public const int VideoCoin = 1_000;

    readonly World world;

    internal Promotions(World world)
    {
        this.world = world;
        world.Sessions.LoggedIn += Offer;
        world.Routes.Command("claim_video_promo", Claim);
    }

    void Offer(Account account)
    {
        var today = ServerDay.Of(world.Now);
        if (ServerDay.IsNewcomer(account, world.Now) || account.PromotionDay == today)
            return;
        // A deal for money, as the promotion sells through the store, and one the player has not bought this week.
        var deal = world.Shop.Catalogue.Deals.FirstOrDefault(deal =>
            deal.Currency == "iap" && !account.CampaignsBought.Contains(Catalogue.CampaignId(deal, world.Now)));
        if (deal is null)
            return;
        (account.PromotionDay, account.PromotionVideoCoin) = (today, VideoCoin);
        account.Push("promotion", new JsonObject
        {
            ["video_reward"] = VideoCoin,
            ["campaign"] = world.Shop.Window.Describe(deal),
            ["hide_video"] = false,
        });
    }

    /// <summary>Pays the latest promotion's video once; a claim again is answered as a success that gives nothing.</summary>
    void Claim(Command command)
    {
        var account = command.Account;
        if (account.PromotionDay == 0)
            throw new Refusal("no_promotion");
        var reward = account.PromotionVideoCoin;
        account.PromotionVideoCoin = 0;
        account.Earn(reward);
        command.Reply(new JsonObject { ["delta_coin"] = reward, ["coin"] = account.Coin });
    }
}
