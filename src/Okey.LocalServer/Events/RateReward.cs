/*
 * Pays a fixed sum of gold for an account's first "claim_rate_coin" and refuses later ones. The
 * account's Rated flag decides this, and the player's own profile carries it in the extra data.
 */
using System.Text.Json.Nodes;
using Okey.LocalServer.Hosting;

namespace Okey.LocalServer.Events;

/// <summary>Gold for rating the game ("claim_rate_coin"), once for each account.</summary>
public sealed class RateReward
{
    public const int Coin = 5_000;

    internal RateReward(World world)
    {
        world.Routes.Command("claim_rate_coin", command =>
        {
            var account = command.Account;
            // Refusing before any change leaves the balance untouched.
            if (account.Rated)
                throw new Refusal("already_claimed");
            account.Rated = true;
            account.Earn(Coin);
            command.Reply(new JsonObject { ["delta_coin"] = Coin, ["total_coin"] = account.Coin });
        });
        world.Profiles.DescribingOwn += (account, _, extra) => extra["rated"] = account.Rated;
    }
}
