namespace Okey.Client.Model.Chat;

/// <summary>Whether the own player may write to another, in the server's words.</summary>
public sealed class ChatSessionInfo(JsonToken token)
{
    public string? CanChat { get; set; } = token["can_chat"].Text();
    public string? Reason { get; set; } = token["reason"].Text();
}
