using System.Net.Mail;

namespace Okey.Client.Server.Settings;

/// <summary>Opens the addresses that the server's parameters give, and only web pages and mail: nothing that the system would run.</summary>
public static class ServerAddresses
{
    static readonly string[] WebSchemes = [Uri.UriSchemeHttp, Uri.UriSchemeHttps];

    /// <summary>Opens a web page; anything else is logged and left alone.</summary>
    public static bool OpenPage(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var page) && WebSchemes.Contains(page.Scheme, StringComparer.OrdinalIgnoreCase)
            ? Open(page)
            : Refuse(address);

    /// <summary>Opens the mail program with a message to one plain address; the query is written here, so the address cannot add to it.</summary>
    public static bool OpenMail(string? to, string query)
    {
        if (!IsPlainAddress(to))
            return Refuse(to);
        return Uri.TryCreate("mailto:" + to + "?" + query, UriKind.Absolute, out var mail) && mail.Scheme == Uri.UriSchemeMailto
            ? Open(mail)
            : Refuse(to);
    }

    static bool IsPlainAddress(string? to) =>
        !string.IsNullOrEmpty(to) && to.All(letter => letter > ' ' && letter < 0x7F && letter is not ('?' or '&' or '#' or '/' or '\\' or ',' or ';' or '%' or '"' or '<' or '>'))
        && MailAddress.TryCreate(to, out var parsed) && parsed.Address == to && string.IsNullOrEmpty(parsed.DisplayName);

    static bool Open(Uri address)
    {
        Stage.Current.Host.Open(address);
        return true;
    }

    static bool Refuse(string? address)
    {
        Log.Warning("An address that is neither a web page nor a mail address was not opened: " + address);
        return false;
    }
}
