namespace Okey.Client.Server;

/// <summary>The stored login: how the player logs in, and with what.</summary>
public sealed class Credentials
{
    public LoginType LoginType { get; set; }

    public string? Credential1 { get; set; }

    /// <summary>The secret half; it never reaches a log.</summary>
    public string? Credential2 { get; set; }

    public string? UserId { get; set; }

    /// <summary>The login kind as the server names it.</summary>
    public string LoginTypeStr => LoginType switch
    {
        LoginType.Guest => "guest",
        LoginType.Facebook => "fb",
        LoginType.Apple => "apple",
        _ => "undefined",
    };
}
