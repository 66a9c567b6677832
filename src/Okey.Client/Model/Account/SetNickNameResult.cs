namespace Okey.Client.Model.Account;

/// <summary>The answer to a change of nickname; a refusal has no data.</summary>
public sealed class SetNickNameResult(JsonToken? token, string? errorStr)
{
    public int nick_updated_at { get; set; } = token is { IsMissingOrNull: false } data ? data["nick_updated_at"].Int() : 0;
    public string? nickname { get; set; } = token is { IsMissingOrNull: false } data ? data["nickname"].Text() : null;
    public bool error { get; set; } = token is not { IsMissingOrNull: false };
    public string? errorStr { get; set; } = errorStr;
}
