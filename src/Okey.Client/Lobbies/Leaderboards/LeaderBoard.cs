namespace Okey.Client.Lobbies.Leaderboards;

/// <summary>The league screen: the player's league with its countdown, the friends' ranking and the game's top hundred, each with its first three in large cards.</summary>
public sealed partial class LeaderBoard : ZLVBaseBehaviour
{
    const double SlideIn = 0.4, SlideOut = 0.3;

    bool registered;
    SceneBackHold backKey;
    SceneLayer layer;
    long shownRemaining = long.MinValue;

    public LeaderBoard() => Build();

    /// <summary>The open leaderboard; at most one is.</summary>
    public static LeaderBoard? instance => Stage.Current.Root.Descendants().OfType<LeaderBoard>().FirstOrDefault(board => board.registered);

    public LeaderboardData? TVData { get; private set; }

    public Top100Data? Top100 { get; private set; }

    public FriendsLeaderboard? FriendsData { get; private set; }

    /// <summary>When the league ends, in seconds of the device's clock since 1970.</summary>
    public long EndsAt { get; private set; }

    public void SetData(LeaderboardData data)
    {
        TVData = data;
        LeagueText.Text = data.League.ToString(System.Globalization.CultureInfo.InvariantCulture) + ".\nLİG";
        EndsAt = data.EndsAt + (SettingsManager.Instance?.timestampDelta ?? 0);
        Tabs.OnTabChanged = HandleTabChanged;
    }

    public void GoBack()
    {
        if (!registered)
            return;
        AudioManager.Instance?.PlaySound(AudioType.ScreenFadeOut);
        layer.Close();
        backKey.Release();
        registered = false;
        this.SlideX(Screen.Width, SlideOut, Ease.InBack).Then(Destroy);
    }

    /// <summary>What the countdown says with so many seconds left.</summary>
    public static string Countdown(long remaining)
    {
        if (remaining <= 0)
            return "Lig yeniden oluşturuluyor, lütfen bekleyin...";
        var culture = System.Globalization.CultureInfo.InvariantCulture;
        var (hours, minutes, seconds) = (remaining / 3600, remaining % 3600 / 60, remaining % 60);
        return "Ligin bitmesine kalan süre\n<size=64>" + hours.ToString("00", culture) + ":" + minutes.ToString("00", culture) + ":"
            + seconds.ToString("00", culture) + "</size>";
    }

    protected override void OnStart()
    {
        base.OnStart();
        AudioManager.Instance?.PlaySound(AudioType.ScreenFadeIn);
        // A second screen asked for while one is open goes at once, before it counts as open.
        if (instance is not null)
        {
            Destroy();
            return;
        }
        layer.Open();
        registered = true;
        GameAnalyticsManager.Instance?.TrackScreenView(nameof(LeaderBoard));
        X = Screen.Width;
        this.SlideX(0, SlideIn, Ease.OutQuad);
        backKey.Take();
        subscribeToNotificationWithSelector(NotificationType.Top100Received, OnTop100Received);
        subscribeToNotificationWithSelector(NotificationType.FriendsLeaderboardReceived, OnFriendsLeaderboardReceived);
        var bundles = AssetBundleManager.Instance;
        (EndGirl.Sprite, FriendsGirl.Sprite, Top10Girl.Sprite) =
            (bundles?.GetGirlSprite("leaderboard_girl"), bundles?.GetGirlSprite("friends_girl"), bundles?.GetGirlSprite("top10_girl"));
        Tabs.SelectTab((int)LeaderboardTab.MyLeague);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        var remaining = EndsAt - (long)Math.Floor(Turkish.LocalSeconds(Time.Clock));
        // Written anew only when a second has gone, so that the frames between make nothing.
        if (remaining != shownRemaining)
            RemainingTimeText.Text = Countdown(shownRemaining = remaining);
    }

    /// <summary>Closes the screen whatever lies above it.</summary>
    protected override void OnBack()
    {
        base.OnBack();
        GoBack();
    }

    protected override void OnDestroy()
    {
        layer.Close();
        backKey.Release();
        base.OnDestroy();
    }
}
