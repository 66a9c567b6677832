/*
 * Reads the list of private conversations, handing myId to each ChatSession, which needs it to set
 * IsRead.
 */
namespace Okey.Client.Model.Chat;

/// <summary>The own player's private conversations.</summary>
public sealed class ChatSessions
{
    public ChatSessions() { }

    public ChatSessions(JsonToken token, string? myId) => Sessions = token.List(session => new ChatSession(session, myId));

    public List<ChatSession> Sessions { get; set; } = [];
}
