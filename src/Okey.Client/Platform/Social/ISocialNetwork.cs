namespace Okey.Client.Platform.Social;

/// <summary>The social network: its log-in, the player's graph, invitations, the feed and purchase logging.</summary>
/// <remarks>Every callback runs once, on the game's thread.</remarks>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    /// <summary>Whether a log-in has been given and not taken back.</summary>
    bool IsLoggedIn { get; }

    /// <summary>The token of the current log-in, or nothing.</summary>
    SocialAccessToken? CurrentAccessToken { get; }

    void Init(Action onInitComplete);

    /// <summary>Tells the network that the game is in use.</summary>
    void ActivateApp();

    /// <summary>Asks the player to let the game read what the permissions name; the answer is nothing only when the network has none to give.</summary>
    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<SocialLoginResult?> callback);

    /// <param name="query">A graph path with its query, such as "/me?fields=id".</param>
    void API(string query, GraphMethod method, Action<GraphResult?> callback);

    void LogOut();

    /// <summary>The invitation dialog; its raw result names the recipients under "to".</summary>
    void AppRequest(string message, IReadOnlyList<string>? to, IReadOnlyList<object>? filters, IReadOnlyList<string>? excludeIds,
        int? maxRecipients, string data, string title, Action<DialogResult> callback);

    /// <summary>The dialog that posts a link with a picture to the player's feed.</summary>
    void FeedShare(string toId, string link, string linkName, string linkCaption, string linkDescription, string picture, string mediaSource,
        Action<DialogResult> callback);

    void LogPurchase(float price, string currency, IReadOnlyDictionary<string, object> parameters);
}
