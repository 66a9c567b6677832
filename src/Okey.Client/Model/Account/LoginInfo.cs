/*
 * Reads user id, session key and server time from JSON; the parameterless constructor runs the
 * same reads on JsonToken.Empty.
 */
namespace Okey.Client.Model.Account;

/// <summary>The answer to a login.</summary>
public sealed class LoginInfo(JsonToken token)
{
    public LoginInfo() : this(JsonToken.Empty) { }

    public string? Id { get; set; } = token["user_id"].Text();
    public string? SessionKey { get; set; } = token["sk"].Text();
    public long ServerTimestamp { get; set; } = token["timestamp"].Long();
}
