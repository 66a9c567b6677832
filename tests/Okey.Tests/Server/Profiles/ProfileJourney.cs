using Okey.Client.Foundation;
using Okey.Client.Foundation.Alerts;
using Okey.Client.Foundation.Scenes;
using Okey.Client.Foundation.Services;
using Okey.Client.Model.Profiles;
using Okey.Client.Platform;
using Okey.Client.Server;
using Okey.Engine.Hosting;
using ProfileRecord = Okey.Client.Model.Profiles.Profile;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Server.Profiles;

/// <summary>A logged-in guest on the local server, with a data folder for the kept photo and a scene to put screens in.</summary>
sealed class ProfileJourney : IDataFolder, IDisposable
{
    public ProfileJourney()
    {
        Path = System.IO.Path.Combine(Directory.CreateTempSubdirectory("okey-photos-").FullName, "data");
        Link.Game.Stage.Provide<IDataFolder>(this);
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
