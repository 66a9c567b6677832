using System.Text.Json.Nodes;
using Okey.LocalServer.Hosting;

namespace Okey.LocalServer.Events;

/// <summary>The seasonal mini-games' daily gold ("claim_mini_game_coin"): what the client collected, credited up to the day's budget.</summary>
public sealed class MiniGameBudget
{
    /// <summary>A multiple of seven, large enough that the New Year tree's boxes never fall below one gold: at most seven of them share
    /// what is left, each around a seventh of this.</summary>
    public const int DailyLimit = 21_000;

    readonly World world;

    internal MiniGameBudget(World world)
    {
        this.world = world;
        world.Routes.Command("claim_mini_game_coin", Claim);
    }

    /// <summary>Zero asks only for what is left today.</summary>
    void Claim(Command command)
    {
        if (world.Options.Season is null)
            throw new Refusal("mini_game_closed");
        var coin = command.Int("coin");
        if (coin < 0)
            throw new Refusal(Refusal.BadRequest);
        var account = command.Account;
        var today = ServerDay.Of(world.Now);
        if (account.MiniGameDay != today)
            (account.MiniGameDay, account.MiniGameCoin) = (today, 0);
        var credited = Math.Min(coin, DailyLimit - account.MiniGameCoin);
        account.MiniGameCoin += credited;
        account.Earn(credited);
        command.Reply(new JsonObject { ["delta_coin"] = credited, ["coin"] = account.Coin, ["can_claim"] = DailyLimit - account.MiniGameCoin });
    }
}
