namespace Okey.Client.Server.Launch;

/// <summary>Opens an address that came from the server, if it is a web or mail address: nothing else is handed to the system.</summary>
public static class Addresses
{
    static readonly string[] Opened = [Uri.UriSchemeHttp, Uri.UriSchemeHttps, Uri.UriSchemeMailto];

    /// <returns>Whether the address was handed on.</returns>
    public static bool Open(Stage stage, string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || !Opened.Contains(uri.Scheme))
        {
            Log.Warning("An address that is not a web or mail address is not opened.");
            return false;
        }
        stage.Host.Open(uri);
        return true;
    }
}
