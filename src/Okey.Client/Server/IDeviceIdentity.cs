namespace Okey.Client.Server;

/// <summary>What a login tells the server about the device and the build.</summary>
public interface IDeviceIdentity
{
    /// <summary>"android", "ios", or "facebook" on any other platform.</summary>
    string Platform { get; }

    string DeviceId { get; }

    /// <summary>The application's version.</summary>
    string Version { get; }

    /// <summary>Answers once, on the game's thread, when the advertising id is known.</summary>
    void GetAdId(Action<string> callback);
}
