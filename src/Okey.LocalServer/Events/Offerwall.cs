using System.Globalization;
using System.Text.Json.Nodes;
using Okey.LocalServer.Hosting;

namespace Okey.LocalServer.Events;

/// <summary>Credits the offerwall's rewards, which the advertising stand-in posts to "offerwall" as the real service would call the
/// game server, each transaction once, and tells the player with "ow_reward" when connected.</summary>
/// <remarks>The field "token" reads "offerwall:{user id}:{transaction}-{gold}:{signature}", signed as the stand-ins' tokens are. A
/// transaction posted again is answered with "credited" false.</remarks>
public sealed class Offerwall
{
    const string Method = "offerwall";
    const int LargestReward = 1_000_000;

    readonly World world;

    internal Offerwall(World world)
    {
        this.world = world;
        world.Routes.Post("offerwall", Credit);
    }

    JsonNode Credit(HttpCall call)
    {
        var account = world.Accounts.Get(call.Text("user_id"));
        var token = call.Text("token");
        if (!world.StandIns.Vouch(Method, account.Id, token))
            throw new Refusal("invalid_token") { Status = 403 };
        var nonce = token[(Method.Length + account.Id.Length + 2)..token.LastIndexOf(':')];
        var cut = nonce.LastIndexOf('-');
        if (cut < 1 || !int.TryParse(nonce[(cut + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out var coin)
            || coin is 0 or > LargestReward)
            throw new Refusal(Refusal.BadRequest);

        var transaction = nonce[..cut];
        if (account.OffersCredited.Contains(transaction))
            return new JsonObject { ["credited"] = false };
        account.OffersCredited.Add(transaction);
        account.Earn(coin);
        account.Push("ow_reward", new JsonObject { ["delta_coin"] = coin, ["total_coin"] = account.Coin });
        return new JsonObject { ["credited"] = true };
    }
}
