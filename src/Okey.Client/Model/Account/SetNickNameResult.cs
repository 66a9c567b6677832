namespace Okey.Client.Model.Account;

/// <summary>The answer to a change of nickname; a refusal has no data.</summary>
public sealed class SetNickNameResult(JsonToken? token, string? errorStr)
{
    public int nick_updated_at { get; set; } = token?["nick_updated_at"].Int() ?? 0;
    public string? nickname { get; set; } = token?["nickname"].Text();
    public bool error { get; set; } = token is null;
    public string? errorStr { get; set; } = errorStr;
}
