using Okey.Client.Foundation;
using Okey.Client.Foundation.Alerts;
using Okey.Client.Foundation.Scenes;
using Okey.Client.Foundation.Services;
using Okey.Client.Model.Profiles;
using Okey.Client.Platform;
using Okey.Client.Server;
using Okey.Client.Server.Settings;
using Okey.Client.Model.Configuration;
using Okey.Engine.Hosting;
using ProfileRecord = Okey.Client.Model.Profiles.Profile;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Server.Profiles;

/// <summary>A logged-in guest on the local server, with a data folder for the kept photo and a scene to put screens in.</summary>
sealed class ProfileJourney : IDataFolder, IRemoteConfig, IAccountKind, IAnalytics, IDisposable
{
    public ProfileJourney()
    {
        Path = System.IO.Path.Combine(Directory.CreateTempSubdirectory("okey-photos-").FullName, "data");
        Link.Game.Stage.Provide<IDataFolder>(this);
        Link.Game.Stage.Provide<IRemoteConfig>(this);
        Link.Game.Stage.Provide<IAccountKind>(this);
        Link.Game.Stage.Provide<IAnalytics>(this);
        SettingsManager.Instance!.WakeUp();
        Link.Game.Stage.Provide<IAlerts>(new SceneAlerts());
        Link.Game.Stage.Provide<IToasts>(InfoMessageManager.Instance!);
        InfoMessageManager.Instance!.WakeUp();
        InfoMessageManager.Instance!.SetAsActive();
        Link.Game.Host.Played += clip => Played.Add(clip.Name.Split('/')[0]);
    }

    public Link Link { get; } = new();

    public HeadlessHost Host => Link.Game.Host;

    public string Path { get; }

    public List<string> Played { get; } = [];

    /// <summary>The server's parameters once <see cref="LoadParameters"/> has read them.</summary>
    public Config? Parameters { get; set; }

    public LoginType StoredLoginType { get; set; } = LoginType.Guest;

    public bool GroupGifts => Parameters?.GroupGifts ?? false;
    public string? MiniGameType => Parameters?.MiniGameType;
    public string? PolicyURL => Parameters?.PolicyURL;
    public string? TermsURL => Parameters?.TermsURL;
    public string? ContactMail => Parameters?.ContactMail;
    public int AvatarUploadPeriod => Parameters?.AvatarUploadPeriod ?? 0;
    public int NickNameUpdatePeriod => Parameters?.NickNameUpdatePeriod ?? 0;

    public void CheckDependencies(Action<string> answer) => answer("available");
    public void ReportUncaughtErrorsAsFatal() { }
    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) { }
    public void SetUserId(string id) { }
    public void SetUserProperty(string name, string value) { }

    public Config LoadParameters()
    {
        Link.Http.GetConfig(config => Parameters = config, failure => Assert.Fail(failure));
        Link.Until(() => Parameters is not null);
        return Parameters!;
    }

    public void Save(string name)
    {
        Host.Wait(1);
        Okey.Tests.Foundation.Screens.Save(name, Host.Capture());
    }

    public ProfileRecord Me => Link.StandIns.MyProfile!;

    /// <summary>Logs a new guest in and takes the profile that the server gives over HTTP as the player's own.</summary>
    public async Task<ProfileRecord> LogIn(string name = "Deniz")
    {
        var (_, login) = await Link.LogIn(name);
        ProfileRecord? me = null;
        Link.Http.GetMyProfile(login.Id!, profile => me = profile, failure => Assert.Fail(failure));
        Link.Until(() => me is not null);
        Link.StandIns.MyProfile = me;
        Link.Socket.Profile();
        Link.Next(NotificationType.ProfileSettingsRecieved);
        return me!;
    }

    public void Dispose()
    {
        Link.Dispose();
        var root = Directory.GetParent(Path)!;
        if (root.Exists)
            root.Delete(recursive: true);
    }
}
