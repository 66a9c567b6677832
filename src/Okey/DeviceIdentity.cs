using Okey.Client.Server;
using Okey.Client.Server.Account;

namespace Okey;

/// <summary>The device as the game server hears of it: the platform the game presents itself as, its lasting id, the version, and the advertising id.</summary>
sealed class DeviceIdentity(string platform, string deviceId) : IDeviceIdentity
{
    public string Platform { get; } = platform is "android" or "ios" ? platform : "facebook";

    public string DeviceId { get; } = deviceId;

    public string Version { get; } = typeof(DeviceIdentity).Assembly.GetName().Version?.ToString(3) ?? "1.0.0";

    public void GetAdId(Action<string> callback) => UserManager.Instance!.GetAdId(callback);
}
