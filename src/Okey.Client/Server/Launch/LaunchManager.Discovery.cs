using System.Globalization;
using Okey.Client.Server.Account;

namespace Okey.Client.Server.Launch;

// Each failure before the login asks again at once, without a pause and without a limit, as the start-up always has.
public sealed partial class LaunchManager
{
    static readonly string[] Platforms = ["android", "ios"];

    static HTTPAPI Http => HTTPAPI.Instance!;

    void ReachabilityChanged(Notification notification)
    {
        if (notification.Data is not true)
        {
            Stage.Get<IAlerts>().ShowCustomAlertWithOneButton("BAĞLANTINIZ YOK",
                "Lütfen cihazınızın internete bağlı olduğunu kontrol edip tekrar dene!", "KAPAT");
            return;
        }
        ResetServer();
        Http.GetPort(UserManager.Instance?.Credentials?.UserId, Bind<JsonToken>(PortReceived), Bind<string>(PortReceivedError));
    }

    void ResetServer() => (sslEnabled, Host, Port) = (null, "", "");

    void PortReceived(JsonToken answer)
    {
        if (answer["maintenance"].Flag())
        {
            ShowMaintenanceAlert();
            return;
        }
        if (!TakeServer(answer))
        {
            PortReceivedError("The server's address is no address.");
            return;
        }
        Stage.TryGet<IStartupManagers>()?.WakeShop();
        ConfigManager.Instance?.GetConfig();
    }

    void PortReceivedError(string error) =>
        Bus?.PostNotification(this, NotificationType.ReachibilityChanged, ReachabilityManager.Instance?.IsReachable ?? true);

    /// <summary>Takes the server's address from a "config" answer; false, with nothing taken, for a host or port that no address can hold.</summary>
    internal bool TakeServer(JsonToken answer)
    {
        var host = answer["host"].Text() ?? "";
        var port = answer["port"].Long();
        if ((host.Length > 0 && Uri.CheckHostName(host) == UriHostNameType.Unknown) || port is < 0 or > ushort.MaxValue)
            return false;
        SSLEnabled = answer["ssl_enabled"].Flag();
        (Host, Port) = (host, port > 0 ? port.ToString(CultureInfo.InvariantCulture) : "");
        return true;
    }

    /// <summary>Checks the version, then logs in or opens the register scene; "update" goes to <paramref name="routeUpdate"/> with the store's address.</summary>
    void BeginLoginProcess(Action<string?> routeUpdate, string failureLog = "BeginLoginProcess error: ")
    {
        var device = Stage.Get<IDeviceIdentity>();
        var platform = Platforms.Contains(device.Platform) ? device.Platform : "";
        Http.CheckActiveVersion(platform, device.Version, Bind<JsonToken>(answer =>
        {
            switch (answer["status"].Text())
            {
                case "ok":
                    LogInOrRegister();
                    break;
                case "update":
                    routeUpdate(answer["url"].IsText ? answer["url"].Text() : null);
                    break;
            }
        }), Bind<string>(error => Log.Info(failureLog + error)));
    }

    static void LogInOrRegister()
    {
        var account = RegisterLoginManager.Instance!;
        account.IsRegistered(registered =>
        {
            if (registered)
                account.StartLoginProcess();
            else
                Scenes.GotoRegisterScene();
        });
    }
}
