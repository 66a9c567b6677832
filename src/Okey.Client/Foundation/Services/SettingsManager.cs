namespace Okey.Client.Foundation.Services;

/// <summary>The device's three switches, the server's clock and session from the last login, and the player's profile settings.</summary>
public sealed class SettingsManager : Singleton<SettingsManager>
{
    const string Sound = "Sound", Vibration = "Vibration", Invite = "Invite", AvatarUploadTime = "avatar_upload_time";
    const double CachedPictureLifetime = 3600;

    public bool IsSoundEnabled { get; set; }

    public bool IsVibrateEnabled { get; set; }

    public bool IsInviteEnabled { get; set; }

    /// <summary>The local seconds minus the server's at the last login; a server time plus this is the moment on the local clock.</summary>
    public long timestampDelta { get; private set; }

    public string? sessionKey { get; private set; }

    public string? ChatConfig { get; private set; }

    /// <summary>The server's test group of the player, from the profile's settings; group "A" has no video in the event centre.</summary>
    public string? TestGroup { get; private set; }

    public bool IsPrivate { get; set; }

    public int NicknameUpdatedAt { get; set; }

    public int AvatarUploadedAt { get; set; }

    /// <summary>The server's clock now, in seconds since 1970, for the texts that tell how long ago something was.</summary>
    public double ServerNow => Turkish.LocalSeconds(Time.Clock) - timestampDelta;

    /// <summary>Whether the player changed their picture on this device within the hour, so that the kept copy is newer than the server's.</summary>
    public bool ShouldUseCacheImage =>
        Store.HasKey(AvatarUploadTime)
        && Math.Abs(Store.GetInt(AvatarUploadTime) - Math.Round(Turkish.LocalSeconds(Time.Clock))) <= CachedPictureLifetime;

    IKeyValueStore Store => Stage.Get<IKeyValueStore>();

    public void WakeUp()
    {
        subscribeToNotificationWithSelector(NotificationType.LoggedIn, LoggedInNotificationHandler);
        subscribeToNotificationWithSelector(NotificationType.ProfileSettingsRecieved, ProfileSettingsRecieved);
    }

    public void LoggedInNotificationHandler(Notification notification)
    {
        var login = (LoginInfo)notification.Data!;
        timestampDelta = (long)Turkish.LocalSeconds(Time.Clock) - login.ServerTimestamp;
        sessionKey = login.SessionKey;
    }

    public void ProfileSettingsRecieved(Notification notification)
    {
        var settings = (ProfileSettings)notification.Data!;
        (ChatConfig, IsPrivate) = (settings.ChatConfig, settings.IsPrivate);
        (NicknameUpdatedAt, AvatarUploadedAt) = (settings.NicknameUpdatedAt, settings.AvatarUploadedAt);
        TestGroup = settings.TestGroup;
    }

    public void Save()
    {
        Store.SetInt(Sound, IsSoundEnabled ? 1 : 0);
        Store.SetInt(Vibration, IsVibrateEnabled ? 1 : 0);
        Store.SetInt(Invite, IsInviteEnabled ? 1 : 0);
        Store.Save();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (IsSoundEnabled, IsVibrateEnabled, IsInviteEnabled) = (IsOn(Sound), IsOn(Vibration), IsOn(Invite));
    }

    protected override void OnPause(bool paused) => Save();

    protected override void OnDestroy()
    {
        Save();
        base.OnDestroy();
    }

    bool IsOn(string key) => Store.GetInt(key, 1) == 1;
}
