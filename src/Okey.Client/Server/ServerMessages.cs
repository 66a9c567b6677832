using System.Text.Json;

namespace Okey.Client.Server;

/// <summary>What each event and reply of the server becomes: a row of its table, and how a row is written.</summary>
static partial class ServerMessages
{
    /// <summary>One row's work for one message, on the socket's thread.</summary>
    internal delegate void Handle(WSAPI api, WSMessage message);

    static Handle Post(NotificationType type, Func<JsonToken, object?> read) => (api, message) => api.PostFromServer(type, read(message.Data));

    static Handle Signal(NotificationType type) => (api, _) => api.PostFromServer(type);

    /// <summary>The server's error code, as it came, is the payload.</summary>
    static Handle ErrorText(NotificationType type) => (api, message) => api.PostFromServer(type, message.Error);

    /// <summary>An event that carries an error is dropped.</summary>
    static Handle NoError(NotificationType type, Func<JsonToken, object?> read) => Reply(Post(type, read));

    static Handle Reply(Handle success, Handle? failure = null) => (api, message) =>
    {
        if (!message.HasError)
            success(api, message);
        else
            failure?.Invoke(api, message);
    };

    static Handle Then(params Handle[] steps) => (api, message) =>
    {
        foreach (var step in steps)
            step(api, message);
    };

    /// <summary>The first case whose error the message carries, else <paramref name="otherwise"/>.</summary>
    static Handle ByError(Handle? otherwise, params (string Error, Handle Handle)[] cases) => (api, message) =>
    {
        foreach (var (error, handle) in cases)
        {
            if (message.Error == error)
            {
                handle(api, message);
                return;
            }
        }
        otherwise?.Invoke(api, message);
    };

    static readonly Handle Insufficient = (api, message) => api.ShowUnsufficientCoinPopup(message);
    static readonly Handle CoinCap = (api, _) => api.ShowCoinCapReachedPopup();
    static readonly Handle ChatBan = (api, message) => api.CheckChatBanError(message);

    static JsonToken JsonArray(JsonToken token) => token.Kind is JsonValueKind.Array ? token : throw token.Expected("an array");

    /// <summary>Data that may be absent reads as an object without keys.</summary>
    static JsonToken OrEmpty(JsonToken token) => token.IsMissingOrNull ? JsonToken.Empty : token;
}
