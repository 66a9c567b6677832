namespace Okey.Client.Foundation;

/// <summary>The queue of toasts, at most one waiting of each kind.</summary>
public interface IToasts
{
    /// <summary>A toast with the negative look; a tap on it runs the callback.</summary>
    void DisplayNegativeMessage(string message, InfoMessageType messageType, Action? callback);
}
