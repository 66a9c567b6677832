namespace Okey.LocalServer.Events;

/// <summary>The live events' subject: the daily and seven-day bonuses, the rewards for videos, rating and the offerwall, the
/// promotions and the news, and the seasonal mini-games' budget.</summary>
public sealed class LiveEvents
{
    internal LiveEvents(World world)
    {
        _ = new DailyLadder(world);
        _ = new SevenDayBonus(world);
        _ = new BannerVideo(world);
        _ = new Promotions(world);
        _ = new RateReward(world);
        _ = new Offerwall(world);
        _ = new Bulletin(world);
        _ = new MiniGameBudget(world);
        world.Discovery.DescribingParameters += parameters =>
        {
            parameters["banner_video_timeout"] = BannerVideo.Timeout;
            parameters["rate_coin"] = RateReward.Coin;
            parameters["daily_max_mini_game_coin"] = MiniGameBudget.DailyLimit;
        };
    }
}
