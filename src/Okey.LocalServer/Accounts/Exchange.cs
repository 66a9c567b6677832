using System.Text.Json.Nodes;
using Okey.LocalServer.Hosting;

namespace Okey.LocalServer.Accounts;

/// <summary>Turns gems into gold, as the client offers when a player is short of gold for a seat or a table.</summary>
public static class Exchange
{
    public const int CoinPerGem = 1000;

    internal static void Register(Routes routes) => routes.Command("convert_gem_to_coin", Convert);

    /// <summary>The gems that make up for so much missing gold, which a refusal for want of gold carries as its data.</summary>
    public static int GemsFor(long missingCoin) => (int)Math.Min(int.MaxValue, (Math.Max(missingCoin, 0) + CoinPerGem - 1) / CoinPerGem);

    static void Convert(Command command)
    {
        var account = command.Account;
        var gems = command.Int("gem");
        if (gems <= 0 || gems > int.MaxValue / CoinPerGem)
            throw new Refusal(Refusal.BadRequest);
        if (gems > account.Gem)
            throw new Refusal("insufficient_gem");
        account.Gem -= gems;
        account.Earn(gems * CoinPerGem);
        command.Reply(new JsonObject
        {
            ["gem"] = account.Gem,
            ["coin"] = account.Coin,
            ["delta_coin"] = gems * CoinPerGem,
            ["delta_gem"] = -gems,
        });
    }
}
