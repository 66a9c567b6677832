/*
 * Plays the device's services for the account tests, wholly in memory. AccountStandIns writes
 * analytics and attribution calls down as short strings in two lists, which tests compare
 * afterwards, and seals secrets reversibly so that a stored value can be told from its plain text.
 * SocialStandIn logs in one configurable person: a success sets the current token, from which the
 * logged-in state follows, while a preset failure goes to the other callback. Callbacks are
 * answered before the call returns.
 */
using Okey.Client.Platform.Social;
using System.Text;
using Okey.Client.Platform;
using Okey.Client.Server.Account;
using Okey.Tests.LocalServer;

namespace Okey.Tests.Server.Account;

/// <summary>The platform's secret store, the build's settings and the analytics, as the account sees them, recording what they are told.</summary>
sealed class AccountStandIns : ISecretProtector, IAccountSettings, IAnalytics, IAttribution
{
    /// <summary>
    /// The prefix alone decides in TryUnprotect whether a value counts as protected.
    /// </summary>
    const string Seal = "sealed:";

    public string RegistrationEventToken => "reg123";
    public List<string> Events { get; } = [];
    public List<string> Attributed { get; } = [];

    // Reversible, and plainly not the secret itself, which is all a test needs to see.
    public string Protect(string secret) => Seal + Convert.ToBase64String(Encoding.UTF8.GetBytes(secret));

    /// <summary>
    /// Text without the prefix gives false and an empty secret; text with the prefix but no valid
    /// Base64 after it throws a FormatException.
    /// </summary>
    public bool TryUnprotect(string stored, out string secret)
    {
        secret = stored.StartsWith(Seal, StringComparison.Ordinal) ? Encoding.UTF8.GetString(Convert.FromBase64String(stored[Seal.Length..])) : "";
        return stored.StartsWith(Seal, StringComparison.Ordinal);
    }

    public void CheckDependencies(Action<string> answer) => answer("available");

    public void ReportUncaughtErrorsAsFatal()
    {
    }

    /// <summary>
    /// A parameter error=cancelled on fb_login_fail is kept as "fb_login_fail error=cancelled";
    /// without parameters the name stands alone.
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) =>
        Events.Add(name + string.Concat(parameters.Select(parameter => $" {parameter.Key}={parameter.Value}")));

    public void SetUserId(string id) => Events.Add("user " + id);

    public void SetUserProperty(string name, string value) => Events.Add($"{name}={value}");

    public void Start(string appToken)
    {
    }

    public void TrackEvent(string eventToken, string? transactionId = null, double? revenue = null, string? currency = null) => Attributed.Add(eventToken);
}

/// <summary>The social network's client, logging in the person it is told to with a token the local server accepts.</summary>
sealed class SocialStandIn : ISocialLogin
{
    public string PersonId { get; set; } = "1234567890";
    public string? Failure { get; set; }
    public bool IsInitialized { get; private set; }
    public bool IsLoggedIn => CurrentAccessToken is not null;
    public SocialAccessToken? CurrentAccessToken { get; private set; }
    public int Logins { get; private set; }

    public void Init(Action onInitComplete)
    {
        IsInitialized = true;
        onInitComplete();
    }

    public void LoginFacebookAndGetProfile(Action<string> success, Action<string> fail)
    {
        // Counted before the failure check, so refused attempts count too, and the number goes
        // into the token issued below.
        Logins++;
        if (Failure is { } failure)
        {
            fail(failure);
            return;
        }
        // Set before success is called, so the callback already finds IsLoggedIn true.
        CurrentAccessToken = new(StandInToken.Issue("fb", PersonId, Logins.ToString(System.Globalization.CultureInfo.InvariantCulture)), PersonId,
            new DateTimeOffset(2027, 1, 1, 0, 0, 0, TimeSpan.Zero));
        success($$"""{"id":"{{PersonId}}","name":"Ayşe Yılmaz","first_name":"Ayşe"}""");
    }

    public void LogoutFacebook() => CurrentAccessToken = null;
}
