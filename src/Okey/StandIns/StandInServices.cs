using Okey.Client.Platform;
using Okey.Client.Platform.Apple;
using Okey.Client.Platform.Push;
using Okey.Client.Platform.Social;
using Okey.Client.Platform.Store;
using Okey.Engine.Hosting;

namespace Okey.StandIns;

/// <summary>Puts the stand-ins in the place of Facebook, Sign in with Apple, the push service and the advertising id.</summary>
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
    }

    /// <summary>Puts the store's stand-in in the platform store's place, signing with the key, keeping its pending purchases in the file.</summary>
    /// <param name="platform">The platform that the game presents itself as, whose store it plays: "android" or "ios".</param>
    public static void ProvideStore(IHost host, string key, string platform, string? purchasesFile) =>
        host.Stage.Provide<IInAppStore>(new StandInStore(host, new StandInTokenIssuer(host, key), platform, purchasesFile));
}
