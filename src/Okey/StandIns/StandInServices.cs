using Okey.Client.Platform;
using Okey.Client.Platform.Apple;
using Okey.Client.Platform.Push;
using Okey.Client.Platform.Social;
using Okey.Client.Platform.Store;
using Okey.Engine.Hosting;

namespace Okey.StandIns;

/// <summary>Puts the stand-ins in the place of Facebook, Sign in with Apple, the push service, the advertising id and the platform's store.</summary>
public static class StandInServices
{
    public static void Provide(IHost host, StandInSettings settings)
    {
        var tokens = new StandInTokenIssuer(host, settings.Key);
        var stage = host.Stage;
        stage.Provide<ISocialNetwork>(new StandInFacebook(host, tokens, settings.Person));
        stage.Provide<IAppleSignIn>(new StandInAppleSignIn(host, tokens, settings.Person));
        stage.Provide<IPushService>(new StandInPush(host));
        stage.Provide<IAdvertisingId>(new StandInAdvertisingId(host, settings.AdvertisingId));
        stage.Provide<IInAppStore>(new StandInStore(host, tokens, settings));
    }
}
