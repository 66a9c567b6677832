/*
 * Sets up a game with the real player state, alert window and toasts on top of a Link, and itself
 * plays the smaller services the screens ask for. The constructor registers the services on the
 * stage, wakes the managers and starts recording sounds and toasts. A test then calls LogIn, and
 * LoadParameters if it needs the server's cool-down periods, before opening a screen. Dispose ends
 * the game and removes the temporary folder.
 */
using Okey.Client.Foundation;
using Okey.Client.Foundation.Alerts;
using Okey.Client.Foundation.Services;
using Okey.Client.Model.Configuration;
using Okey.Client.Platform;
using Okey.Client.Server;
using Okey.Client.Server.Account;
using Okey.Client.Server.Settings;
using Okey.Engine.Hosting;
using Okey.Engine.Text;
using static Okey.Client.Foundation.TZConstants;
using ProfileRecord = Okey.Client.Model.Profiles.Profile;

namespace Okey.Tests.Server.Profiles;

/// <summary>A guest on the local server with the real player's state, a data folder for the kept photo, the alert window and the toasts.</summary>
sealed class ProfileJourney : IDataFolder, IRemoteConfig, ISecretProtector, IAnalytics, IGameRules, IDisposable
{
    public ProfileJourney()
    {
        // The data folder lies one level below the temporary one, so tests can put files beside
        // it, and deleting the parent removes both.
        Path = System.IO.Path.Combine(Directory.CreateTempSubdirectory("okey-photos-").FullName, "data");
        var stage = Link.Game.Stage;
        stage.Provide<IDataFolder>(this);
        stage.Provide<IRemoteConfig>(this);
        stage.Provide<ISecretProtector>(this);
        stage.Provide<IAnalytics>(this);
        stage.Provide<IGameRules>(this);
        stage.Provide<IAlerts>(new SceneAlerts());
        stage.Provide<IToasts>(InfoMessageManager.Instance!);
        stage.Provide<IPlayerState>(ProfileViewModel.Instance!);
        SettingsManager.Instance!.WakeUp();
        ProfileViewModel.Instance!.WakeUp();
        InfoMessageManager.Instance!.WakeUp();
        InfoMessageManager.Instance!.SetAsActive();
        // Keeps the part of the clip's name before the first slash; a name without one is kept
        // whole.
        Host.Played += clip => Played.Add(clip.Name.Split('/')[0]);
        // Every toast that comes on screen, in order, however short its stay.
        Host.Stepping += _ =>
        {
            foreach (var toast in stage.Canvas.Children.OfType<InfoMessage>())
            {
                var text = string.Join(" ", toast.Descendants().OfType<Label>().Select(label => label.Text));
                // Looked at on each step, so a toast is recorded once, with the text it has when
                // first seen. Both lists are replaced by longer copies rather than added to.
                if (!seenToasts.Contains(toast))
                    (seenToasts, Toasts) = ([.. seenToasts, toast], [.. Toasts, text]);
            }
        };
    }

    /// <summary>
    /// Kept apart from Toasts on purpose: when a test clears Toasts, a toast still on screen is not
    /// recorded a second time.
    /// </summary>
    List<InfoMessage> seenToasts = [];

    public Link Link { get; } = new();

    public HeadlessHost Host => Link.Game.Host;

    public string Path { get; }

    public List<string> Played { get; } = [];

    public List<string> Toasts { get; private set; } = [];

    /// <summary>The server's parameters once <see cref="LoadParameters"/> has read them.</summary>
    public Config? Parameters { get; set; }

    public ProfileRecord Me
    {
        get
        {
            // The managers' Instance belongs to the current stage, so this has to come before it
            // is read. Before LogIn there may be no profile to return.
            Link.Game.Stage.MakeCurrent();
            return ProfileViewModel.Instance!.MyProfile!;
        }
    }

    /// <summary>The kind of the login stored on the device.</summary>
    public LoginType StoredLoginType
    {
        set
        {
            Link.Game.Stage.MakeCurrent();
            UserManager.Instance!.Credentials = new Credentials { LoginType = value };
        }
    }

    /// <summary>
    /// Until LoadParameters has its answer, these settings read as false, null or zero.
    /// </summary>
    public bool GroupGifts => Parameters?.GroupGifts ?? false;
    public string? MiniGameType => Parameters?.MiniGameType;
    public string? PolicyURL => Parameters?.PolicyURL;
    public string? TermsURL => Parameters?.TermsURL;
    public string? ContactMail => Parameters?.ContactMail;
    public int AvatarUploadPeriod => Parameters?.AvatarUploadPeriod ?? 0;
    public int NickNameUpdatePeriod => Parameters?.NickNameUpdatePeriod ?? 0;

    /// <summary>Logs a new guest in; the player's state asks for the profile, whose settings give the cool-downs.</summary>
    public async Task<ProfileRecord> LogIn(string name = "Deniz")
    {
        // Taken before logging in: the settings notification may be heard during the login, and a
        // later mark would miss it.
        var mark = Link.Heard.Count;
        await Link.LogIn(name);
        Link.Next(NotificationType.ProfileSettingsRecieved, mark);
        // The notification alone does not promise that the profile is set, and Me relies on it.
        Link.Until(() => ProfileViewModel.Instance!.MyProfile is not null);
        return Me;
    }

    public Config LoadParameters()
    {
        // The answer comes while Until runs the game; a refusal fails the test with the server's
        // reason instead of a bare timeout.
        Link.Http.GetConfig(config => Parameters = config, failure => Assert.Fail(failure));
        Link.Until(() => Parameters is not null);
        return Parameters!;
    }

    /// <summary>Lets the screen settle, and keeps a picture of it.</summary>
    public void Save(string name)
    {
        Host.Wait(1);
        Okey.Tests.Foundation.Screens.Save(name, Host.Capture());
    }

    /// <summary>
    /// Returns the secret unchanged, so what the game stores can be read back by TryUnprotect,
    /// which accepts any text.
    /// </summary>
    public string Protect(string secret) => secret;

    public bool TryUnprotect(string stored, out string secret)
    {
        secret = stored;
        return true;
    }

    public int RulesOpened { get; private set; }

    public void OpenGameRules() => RulesOpened++;

    /// <summary>
    /// Answers within the call, so start-up code that waits for analytics goes straight on.
    /// </summary>
    public void CheckDependencies(Action<string> answer) => answer("available");
    public void ReportUncaughtErrorsAsFatal() { }
    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) { }
    public void SetUserId(string id) { }
    public void SetUserProperty(string name, string value) { }

    /// <summary>
    /// The game stops before its folder goes. A folder already gone is passed over, since deleting
    /// it would throw.
    /// </summary>
    public void Dispose()
    {
        Link.Dispose();
        var root = Directory.GetParent(Path)!;
        if (root.Exists)
            root.Delete(recursive: true);
    }
}
