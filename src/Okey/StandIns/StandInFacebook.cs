/*
 * Holds the log-in of the pretend network in CurrentAccessToken, which an accepted log-in sets and
 * a log-out or the graph's revoke clears. Log-in, requests and shares go through Ask, which opens
 * the dialog and calls back when the player answers. Init and the graph queries show nothing and
 * call back through the dispatcher's queue instead. StandInGraph reads the same token through
 * IsCurrentToken, so both ways into the graph follow one log-in.
 */
using Okey.Client.Look;
using Okey.Client.Platform.Social;
using Okey.Engine;
using Okey.Engine.Hosting;

namespace Okey.StandIns;

/// <summary>Stands in for the social network: its dialogs are the game's own, its tokens are ones that the local server can check, and nothing leaves the machine.</summary>
sealed partial class StandInFacebook(IHost host, StandInTokenIssuer tokens, StandInPerson person, StandInFriends friends) : ISocialNetwork
{
    static readonly TimeSpan TokenLifetime = TimeSpan.FromDays(60);

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Derived from the token, so that the two cannot disagree.
    /// </summary>
    public bool IsLoggedIn => CurrentAccessToken is not null;

    public SocialAccessToken? CurrentAccessToken { get; private set; }

    public void Init(Action onInitComplete)
    {
        IsInitialized = true;
        // Queued after the flag is set, so the callback already finds IsInitialized true.
        Later(onInitComplete);
    }

    public void ActivateApp() => Write("the game is in use");

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<SocialLoginResult?> callback) =>
        Ask(new StandInRequest("FACEBOOK", "Okey; adını, e-posta adresini ve arkadaş listeni görmek istiyor.", "DEVAM ET",
            ArtFiles.Art("people", "avatar-01"), person.Name, IsPortrait: true), accepted =>
        {
            // Set before the callback, which can therefore query the graph at once. A refusal
            // leaves an earlier token in place, though the result then carries none.
            if (accepted)
                CurrentAccessToken = new(tokens.Issue("fb", person.FacebookId), person.FacebookId, host.Clock.GetUtcNow() + TokenLifetime);
            callback(new SocialLoginResult(null, !accepted, accepted ? CurrentAccessToken : null));
        });

    /// <summary>
    /// From here on IsCurrentToken refuses the old token, and StandInGraph answers it as
    /// unauthorized.
    /// </summary>
    public void LogOut() => CurrentAccessToken = null;

    /// <summary>Whether a token is that of the current log-in. Read from the graph's own thread.</summary>
    public bool IsCurrentToken(string? token) => token is { Length: > 0 } && CurrentAccessToken is { } current && current.TokenString == token;

    public void AppRequest(string message, IReadOnlyList<string>? to, IReadOnlyList<object>? filters, IReadOnlyList<string>? excludeIds,
        int? maxRecipients, string data, string title, Action<DialogResult> callback)
    {
        // No recipient list counts as an empty one: the caption reads "0 KİŞİ" and an accepted
        // request returns an empty "to" array.
        var recipients = to ?? [];
        Ask(new StandInRequest(title, message, "GÖNDER", ArtFiles.Glyph("person-add"),
            recipients.Count.ToString(Okey.Client.Foundation.Turkish.Format) + " KİŞİ", IsPortrait: false), accepted =>
            callback(accepted ? new DialogResult(false, null, RequestResult(recipients)) : new DialogResult(true, null, null)));
    }

    public void FeedShare(string toId, string link, string linkName, string linkCaption, string linkDescription, string picture, string mediaSource,
        Action<DialogResult> callback) =>
        Ask(new StandInRequest("FACEBOOK'TA PAYLAŞ", linkDescription, "PAYLAŞ", ArtFiles.Glyph("share"), linkName, IsPortrait: false), accepted =>
            callback(accepted ? new DialogResult(false, null, PostResult()) : new DialogResult(true, null, null)));

    /// <summary>
    /// The invariant culture keeps the price's decimal point on a Turkish machine, as in "purchase
    /// of 4.5 TRY".
    /// </summary>
    public void LogPurchase(float price, string currency, IReadOnlyDictionary<string, object> parameters) =>
        Write(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"purchase of {price} {currency}")
            + string.Concat(parameters.Select(parameter => $" {parameter.Key}={parameter.Value}")));

    /// <summary>
    /// The answer arrives at most once, and the back key counts as a refusal, so callers need
    /// handle only true and false.
    /// </summary>
    void Ask(StandInRequest request, Action<bool> answered)
    {
        Write("asks: " + request.Title);
        StandInDialog.Ask(host.Stage, request, answered);
    }

    void Later(Action action) => host.Stage.Dispatcher.Enqueue(action);

    void Write(string what) => host.Log(LogLevel.Info, "Facebook stand-in: " + what);
}
