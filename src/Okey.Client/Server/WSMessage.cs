namespace Okey.Client.Server;

/// <summary>One frame from the game server: an event, or the reply to a command.</summary>
public sealed class WSMessage
{
    /// <exception cref="ReadingException">The token is not an object, or a member is not text.</exception>
    public WSMessage(JsonToken token)
    {
        Reply = token["reply"].Text();
        Name = token["name"].Text();
        Error = token["error"].Text();
        Data = token["data"];
    }

    /// <summary>The command this answers; nothing for an event.</summary>
    public string? Reply { get; }

    /// <summary>The event's name, or for a move the kind of result.</summary>
    public string? Name { get; }

    /// <summary>The server's code for a failure, such as "insufficient_coin".</summary>
    public string? Error { get; }

    /// <summary>The payload, of any kind; a missing token when there is none.</summary>
    public JsonToken Data { get; }

    public bool IsEvent => string.IsNullOrEmpty(Reply);

    public bool HasError => !string.IsNullOrEmpty(Error);

    /// <exception cref="ReadingException">The text is not a JSON object.</exception>
    public static WSMessage Parse(string text) => new(JsonToken.Parse(text));
}
