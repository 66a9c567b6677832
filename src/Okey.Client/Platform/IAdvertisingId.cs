namespace Okey.Client.Platform;

/// <summary>The platform's advertising-id service.</summary>
public interface IAdvertisingId
{
    /// <summary>Answers once, on the game's thread; "" when the service fails or has none.</summary>
    void GetAdvertisingId(Action<string> answer);
}
