namespace Okey.Client.Platform;

/// <summary>The platform's advertising id of the device.</summary>
public interface IAdvertisingId
{
    /// <summary>Answers once, on the game's thread: the id, or "" when the service has none to give or fails.</summary>
    void GetAdvertisingId(Action<string> answer);
}
