using Okey.Client.Platform;
using Okey.Client.Platform.Apple;
using Okey.Client.Platform.Push;
using Okey.Client.Platform.Social;
using Okey.Engine.Hosting;

namespace Okey.StandIns;

/// <summary>Puts the stand-ins in the place of Facebook and its graph, Sign in with Apple, the push service, the advertising id and the advertising service.</summary>
public static class StandInServices
{
    /// <param name="gameServer">Whose preset avatars the social network's people wear.</param>
    /// <returns>The social network's graph, which the caller ends with the game.</returns>
    public static StandInGraph Provide(IHost host, StandInSettings settings, Uri gameServer)
    {
        var tokens = new StandInTokenIssuer(host, settings.Key);
        var stage = host.Stage;
        var friends = new StandInFriends(settings.Person, gameServer);
        var facebook = new StandInFacebook(host, tokens, settings.Person, friends);
        stage.Provide<ISocialNetwork>(facebook);
        stage.Provide<IAppleSignIn>(new StandInAppleSignIn(host, tokens, settings.Person));
        stage.Provide<IPushService>(new StandInPush(host));
        stage.Provide<IAdvertisingId>(new StandInAdvertisingId(host, settings.AdvertisingId));
        stage.Provide<IAdMediation>(new StandInAds(host));
        return new StandInGraph(facebook, friends);
    }
}
