using Okey.Client.Look;
using Okey.Client.Platform.Push;
using Okey.Engine;
using Okey.Engine.Hosting;

namespace Okey.StandIns;

/// <summary>Stands in for the push service: it asks leave in the game's own dialog, makes up a token, and delivers only the notifications it is handed.</summary>
/// <param name="leaveFile">Where the leave given and its token are kept between runs, as a device keeps them; none keeps them for this run only.</param>
sealed class StandInPush(IHost host, string? leaveFile = null) : IPushService
{
    readonly List<PushNotification> shown = [];

    public PushSubscriptionState Subscription { get; private set; } = Given(leaveFile);

    public event Action<PushSubscriptionChange>? SubscriptionChanged;

    public event Action<PushClick>? Clicked;

    /// <summary>The notifications on the device that no one has cleared yet.</summary>
    public IReadOnlyList<PushNotification> Shown => shown;

    public void Initialize(string appId) => Write("started");

    public void SetLocationShared(bool shared) => Write(shared ? "shares the location" : "keeps the location to itself");

    /// <summary>Leave once given is not asked for again, as a device remembers it.</summary>
    public void RequestPermission(bool fallbackToSettings, Action<bool> answered)
    {
        if (Subscription.OptedIn)
        {
            answered(true);
            return;
        }
        StandInDialog.Ask(host.Stage, new StandInRequest("BİLDİRİMLER", "Okey sana bildirim göndermek istiyor.", "İZİN VER",
            ArtFiles.Glyph("mail"), "OKEY", IsPortrait: false), granted =>
        {
            if (granted && Subscription.Token is null)
            {
                var previous = Subscription;
                Subscription = new(NewToken(), OptedIn: true);
                Keep(Subscription.Token!);
                SubscriptionChanged?.Invoke(new(previous, Subscription));
            }
            answered(granted);
        });
    }

    public void ClearAllNotifications()
    {
        shown.Clear();
        Write("notifications cleared");
    }

    /// <summary>Puts a notification on the device and has the player tap it, as a message from the game's server would be.</summary>
    public void Tap(PushNotification notification)
    {
        shown.Add(notification);
        Clicked?.Invoke(new PushClick(notification));
    }

    static PushSubscriptionState Given(string? file) =>
        file is not null && File.Exists(file) && File.ReadAllText(file).Trim() is { Length: > 0 } token ? new(token, OptedIn: true) : new(null, OptedIn: false);

    void Keep(string token)
    {
        if (leaveFile is null)
            return;
        try
        {
            File.WriteAllText(leaveFile, token);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Write("cannot keep the leave: " + failure.Message);
        }
    }

    string NewToken()
    {
        var bytes = new byte[16];
        host.Random.NextBytes(bytes);
        return new Guid(bytes).ToString();
    }

    void Write(string what) => host.Log(LogLevel.Info, "Push stand-in: " + what);
}
