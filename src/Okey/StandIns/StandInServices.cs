using Okey.Client.Platform;
using Okey.Client.Platform.Apple;
using Okey.Client.Platform.Push;
using Okey.Client.Platform.Social;
using Okey.Client.Platform.Store;
using Okey.Engine.Hosting;

namespace Okey.StandIns;

/// <summary>Puts the stand-ins in the place of Facebook and its graph, Sign in with Apple, the push service, the advertising id and the advertising service.</summary>
public static class StandInServices
{
    /// <param name="gameServer">Whose preset avatars the social network's people wear.</param>
    /// <param name="pushLeaveFile">Where the push service keeps the leave given to it; none forgets it with the run.</param>
    /// <returns>The social network's graph, which the caller ends with the game.</returns>
    public static StandInGraph Provide(IHost host, StandInSettings settings, Uri gameServer, string? pushLeaveFile = null)
    {
        var tokens = new StandInTokenIssuer(host, settings.Key);
        var stage = host.Stage;
        var friends = new StandInFriends(settings.Person, gameServer);
        var facebook = new StandInFacebook(host, tokens, settings.Person, friends);
        stage.Provide<ISocialNetwork>(facebook);
        stage.Provide<IAppleSignIn>(new StandInAppleSignIn(host, tokens, settings.Person));
        stage.Provide<IPushService>(new StandInPush(host, pushLeaveFile));
        stage.Provide<IAdvertisingId>(new StandInAdvertisingId(host, settings.AdvertisingId));
        stage.Provide<IAdMediation>(new StandInAds(host));
        return new StandInGraph(facebook, friends);
    }

    /// <summary>Puts the store's stand-in in the platform store's place, signing with the key, keeping its pending purchases in the file.</summary>
    /// <param name="platform">The platform that the game presents itself as, whose store it plays: "android" or "ios".</param>
    public static void ProvideStore(IHost host, string key, string platform, string? purchasesFile) =>
        host.Stage.Provide<IInAppStore>(new StandInStore(host, new StandInTokenIssuer(host, key), platform, purchasesFile));
}
