using Okey.Client.Lobbies.Leaderboards;
using Okey.Client.Server;
using Okey.Client.Server.Push;
using Okey.Client.Server.Settings;
using Okey.Engine.Hosting;

namespace Okey.Client.Lobbies;

/// <summary>The home screen, the first after login: the ways to a table, the header with the player's wallet, the shop, friends and the league.</summary>
public sealed partial class MainSceneController : SceneController
{
    public const string SceneName = SceneManager.MainScene;
    const double ReceivedGiftsDelay = 2, SpecialOfferDelay = 4;

    /// <summary>The store's mark that the community's rules have opened once on this device.</summary>
    public const string CommunityRulesKey = "cannotDisplayGameRules3";

    SettingsPanel? settingsPanel;
    bool firstFriends = true;

    public MainSceneController()
    {
        Add(Build());
        PlaceMenu();
        MarkButtons();
        ShowCampaignBadge();
        StartShopButtonAnimation();
    }

    /// <summary>The last lobby that the server sent, whose rooms a private table may be opened in.</summary>
    public Lobby? _lobby { get; private set; }

    /// <summary>The last invitation to a table that was shown.</summary>
    public TableInvitation? tableInvitation { get; private set; }

    /// <summary>The settings panel, made the first time it is opened.</summary>
    public SettingsPanel? Settings => settingsPanel;

    static WSAPI? Socket => WSAPI.Instance;

    public void ShowSettings()
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        settingsPanel ??= Add(new SettingsPanel
        {
            FBClicked = GuestRegisterWithFacebook,
            AppleClicked = GuestRegisterWithApple,
            LogoutClicked = Logout,
            DeleteClicked = Delete,
        });
        settingsPanel.IsProfileSettings = false;
        settingsPanel.Show();
        GameAnalyticsManager.Instance?.TrackDesignEvent(EventName.Settings);
    }

    public override void DisplayLeaderboard() => GotoLeaderboard();

    protected override void OnCreate()
    {
        base.OnCreate();
        // Made together at the dispatcher's next drain, as the rooms scene makes its own.
        Stage.Dispatcher.Enqueue(Bind(Subscribe));
    }

    protected override void OnStart()
    {
        base.OnStart();
        Tables.Scene.TableFelt.BakeAhead(Stage);
        // The screens whose first opening compiled the most: the shop, a profile, the rooms and the table.
        CodeWarmer.Warm(typeof(MainSceneController).Assembly, "Okey.Client.Economy.Shop", "Okey.Client.Social.Profiles", "Okey.Client.Lobbies.Rooms", "Okey.Client.Tables");
        StartBadges();
        PushNotificationManager.Instance?.PromtForNotificationIfRequired();
        HandOverSevenDayPopup();
        ShowTips();
        InfoMessageManager.Instance?.DisplayWelcomeMessage();
        Socket?.GetCruseJugData();
        Socket?.Get7DayState();
        Socket?.Lobby();
        Social.Friends.FriendManager.Instance?.DoesNeedAttention();
        var screens = Stage.Get<IScreens>();
        After(SpecialOfferDelay, () =>
        {
            if (screens.ShouldShowCampaign())
                ShowSpecialOffer();
        });
        After(ReceivedGiftsDelay, () =>
        {
            if (screens.HasReceivedGifts())
                ShowReceivedGifts();
        });
        PushRedirect.HandleNotificationRedirect(this);
        ShowInHouseAd();
    }

    protected override void OnBack()
    {
        base.OnBack();
        if (SceneManager.Instance?.IsSceneActive == true)
            Stage.Get<IAlerts>().ShowAlertYesNo("OYUNU KAPAT", "Oyundan çıkmak istediğine emin misin?", CloseApplication);
    }

    public void CloseApplication() => Stage.Quit();

    // Each tip once its time has come, one after another through the hints' queue.
    void ShowTips()
    {
        if (HintsManager.Instance is not { } hints)
            return;
        if (hints.ShouldSeeDailybonusTip)
        {
            DailybonusHint.SetData("GÜNLÜK GÖREVLER", "Her gün geldiğinde görevleri tamamlayarak ödül kazanabilirsin. Görevler zorlaştıkça ödüller de büyüyor.",
                HintLocation.TopRight, () => hints.ShouldSeeDailybonusTip = false);
        }
        if (hints.ShouldSeePotPanelTip)
        {
            PotPanelHint.SetData("ÇANAKLARIM", "Sahip olduğun çanakları açmak için burayı kullanabilirsin. Eğer yoksa marketten istediğin büyüklükte çanak alabilirsin.",
                HintLocation.TopLeft, () => hints.ShouldSeePotPanelTip = false);
        }
        if (hints.ShouldSeeCommunityTip)
            CommunityHint.SetData("TOPLULUK", "Oyunu oynayan herkesi burda bulabilirsin.", HintLocation.BottomLeft, () => hints.ShouldSeeCommunityTip = false);
    }
}
