namespace Okey.Client.Server;

/// <summary>What the link needs of the start-up: where the server is, and the maintenance notice.</summary>
public interface ILaunch
{
    /// <summary>The socket's address, as the server's configuration last gave it.</summary>
    Uri GetWSURL();

    /// <summary>The base of the HTTP paths, ending in "/".</summary>
    string GetHTTPURL();

    /// <summary>Tells the player that the server is closed for maintenance; its button quits.</summary>
    void ShowMaintenanceAlert();
}
