namespace Okey.Client.Foundation;

/// <summary>The alert window as the scene machinery uses it, which knows nothing of its look.</summary>
public interface IAlerts
{
    /// <summary>An alert with a single button that closes it.</summary>
    void ShowAlertOk(string title, string text);
}
