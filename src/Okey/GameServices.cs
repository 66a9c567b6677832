using Okey.Client.Economy.Shop;
using Okey.Client.Foundation;
using Okey.Client.Foundation.Alerts;
using Okey.Client.Foundation.Services;
using Okey.Client.Foundation.Storage;
using Okey.Client.Platform;
using Okey.Client.Server;
using Okey.Client.Server.Account;
using Okey.Client.Server.Launch;
using Okey.Client.Server.Push;
using Okey.Client.Server.Social;
using Okey.Client.Wiring;
using Okey.Client.Economy.Ads;
using Okey.Engine.Hosting;
using Okey.StandIns;

namespace Okey;

/// <summary>Gives a game everything it runs on, for one game server: the store of that server, the network, the device, the outside services' stand-ins, and the managers behind the interfaces.</summary>
sealed class GameServices : IDisposable
{
    readonly Network network = new();
    readonly StandInGraph graph;
    readonly LoggedAnalytics analytics;

    /// <param name="server">The server to play on; its address is the one the game starts from.</param>
    /// <param name="isLocal">Whether it is the local server, which keeps one store whatever its port.</param>
    /// <param name="standInKey">The key that the stand-ins sign with, the one the local server checks.</param>
    public GameServices(IHost host, BuildSettings settings, Uri server, bool isLocal, string dataFolder, string standInKey)
    {
        var stage = host.Stage;
        stage.MakeCurrent();
        stage.Provide<IKeyValueStore>(new KeyValueFile(DataFiles.StoreFolder(dataFolder, isLocal ? null : server), host));
        stage.Provide<ISecretProtector>(new ProtectedSecrets(DataFiles.KeyFolder(dataFolder)));
        stage.Provide<IReachability>(new ServerReachability(server));
        stage.Provide<INetwork>(network);
        stage.Provide<IDeviceIdentity>(new DeviceIdentity(settings.Platform, DataFiles.DeviceId(dataFolder)));
        stage.Provide<IAccountSettings>(settings);
        stage.Provide(new LaunchSettings { ApiAddress = server, SupportMail = settings.SupportMail, AttributionAppToken = settings.AttributionAppToken });
        stage.Provide<IAnalytics>(analytics = new LoggedAnalytics(host));
        stage.Provide<IAttribution>(analytics);
        StandInServices.ProvideStore(host, standInKey, settings.Platform, DataFiles.StorePurchases(dataFolder));
        stage.Provide<IAlerts>(new SceneAlerts());
        graph = StandInServices.Provide(host, StandInSettings.ForThisMachine(standInKey), server, DataFiles.PushLeave(dataFolder));

        stage.Provide<IToasts>(InfoMessageManager.Instance!);
        stage.Provide<ILaunch>(LaunchManager.Instance!);
        stage.Provide<IRemoteConfig>(ConfigManager.Instance!);
        stage.Provide<ISocketLink>(WSAPI.Instance!);
        stage.Provide<IPlayerState>(ProfileViewModel.Instance!);
        stage.Provide<ISocialLogin>(FacebookManager.Instance!);
        Features.Provide(stage);
        stage.Provide(new AdSettings(settings.Ads, settings.StorePage));
        var http = HTTPAPI.Instance!;
        // The graph is the social network's, and so is its stand-in's.
        (http.AssetHost, http.GraphApiAddress) = (settings.AssetAddress, graph.Address);
        GameAnalyticsManager.Instance!.PurchaseEventToken = settings.PurchaseEventToken;
        PushNotificationManager.Instance!.ApplicationId = settings.PushApplicationId;
        stage.Provide<IShop>(ShopManager.Instance!);
    }

    public void Dispose()
    {
        analytics.Dispose();
        network.Dispose();
        graph.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }
}
