using Okey.Client.Lobbies.Jackpots;
using Okey.Client.Server.Account;
using Okey.Client.Server.Avatars;
using Okey.Client.Server.Launch;
using Okey.Client.Server.Settings;

namespace Okey.Client.Wiring;

/// <summary>The one place where the link, the foundation and each feature reach the other features' screens and managers.</summary>
/// <remarks>Each feature keeps its share in a partial file of its own name.</remarks>
public sealed partial class Features : IScreens, IProfileCards, IGameRules, IStartupManagers, IFeatureManagers
{
    /// <summary>Provides every interface of this class on the stage.</summary>
    public static void Provide(Stage stage)
    {
        var features = new Features();
        stage.Provide<IScreens>(features);
        stage.Provide<IProfileCards>(features);
        stage.Provide<IGameRules>(features);
        stage.Provide<IStartupManagers>(features);
        stage.Provide<IFeatureManagers>(features);
    }

    public void WakeAtStart()
    {
        CruseJugManager.Instance?.WakeUp();
        Social.Gifts.ReceivedGiftsManager.Instance?.WakeUp();
        Economy.News.PromoManager.Instance?.WakeUp();
        // Last, so that an advert never comes before what the start-up opens.
        Economy.Ads.AdManager.Instance?.WakeUp();
    }

    public void WakeShop() => Economy.Shop.ShopManager.Instance?.WakeUp();

    public void WakeForFirstProfile()
    {
        Economy.DailyBonus.DailyBonusManager.Instance?.WakeUp();
        Social.Friends.FriendManager.Instance?.WakeUp();
        Economy.News.PromoManager.Instance?.LoadPresentations();
    }
}
