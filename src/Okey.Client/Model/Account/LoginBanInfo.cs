namespace Okey.Client.Model.Account;

/// <summary>A ban that refuses a login, a room or a table.</summary>
public sealed class LoginBanInfo(JsonToken token)
{
    public LoginBanInfo() : this(JsonToken.Empty) { }

    public long EndsAt { get; set; } = token["ends_at"].Long();
    public long ServerTimestamp { get; set; } = token["timestamp"].Long();
}
