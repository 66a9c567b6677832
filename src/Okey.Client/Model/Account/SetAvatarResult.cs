namespace Okey.Client.Model.Account;

/// <summary>The answer to choosing a stock avatar; a refusal may come without data.</summary>
public sealed class SetAvatarResult(JsonToken token, bool error)
{
    public string? name { get; set; } = token.IsMissingOrNull ? null : token["name"].Text();
    public string? url { get; set; } = token.IsMissingOrNull ? null : token["url"].Text();
    public bool error { get; set; } = error;
}
