namespace Okey.Client.Model.Account;

/// <summary>The answer to choosing a stock avatar.</summary>
public sealed class SetAvatarResult(JsonToken token, bool error)
{
    public string? name { get; set; } = token["name"].Text();
    public string? url { get; set; } = token["url"].Text();
    public bool error { get; set; } = error;
}
