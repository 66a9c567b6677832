using Okey.Client.Look.Sprites;
using Okey.Client.Server;
using Okey.Client.Server.Account;

namespace Okey.Client.Social.Profiles;

/// <summary>The full-screen profile of one player, the own or another: statistics, likes and friends, and the inventory with its filter.</summary>
/// <remarks>Made, placed over the scene and given its player with <see cref="SetData"/> before its first frame.</remarks>
public partial class ProfilPanel : ZLVBaseBehaviour
{
    const double FetchDelay = 0.4, SlideIn = 0.4, SlideOut = 0.3;

    bool isClosing;
    SceneLayer layer;
    string playerId = "";

    public ProfilPanel() : this(isVip: false)
    {
    }

    protected ProfilPanel(bool isVip)
    {
        this.Fill();
        IsVipLook = isVip;
        Build();
    }

    /// <summary>Whether this is the VIP look, whose flag drops in before the avatar shows.</summary>
    public bool IsVipLook { get; }

    /// <summary>The loaded profile; none until the server has sent it.</summary>
    public Profile? profile { get; private set; }

    public string? id { get; private set; }

    public int selectedDropDownIndex { get; private set; }

    public int sceneId => layer.Id;

    public ProfilePanelViewModel? viewModel { get; private set; }

    static Profile? MyProfile => Stage.Current.TryGet<IPlayerState>()?.MyProfile;

    /// <summary>The screen that is being made and slides in; while it does, a second one gives way.</summary>
    static ProfilPanel? Creating
    {
        get => Stage.Current.TryGet<ProfileGuard>()?.Panel;
        set => (Stage.Current.TryGet<ProfileGuard>() ?? Provided()).Panel = value;
    }

    /// <summary>Fills the parts that differ between the own profile and another's, and asks for the profile a moment later.</summary>
    public void SetData(string playerIdStr)
    {
        // A second screen made while the first slides in has already given way.
        if (IsDestroyed)
            return;
        playerId = playerIdStr;
        gemPanel.Active = goldPanel.Active = goldPanelOther.Active = false;
        var isMine = playerIdStr == MyProfile?.Id;
        gemPanel.Active = goldPanel.Active = isMine;
        goldPanelOther.Active = !isMine;
        SendGiftPanel.Active = GotoTablePanel.Active = ChatButton.Active = menuButton.Active = !isMine;
        settingsButton.Active = isMine;
        reportMenu.Active = false;
        if (isMine)
        {
            friendIcon.Sprite = SpriteCatalogue.Friend;
            ShowWallet(MyProfile!);
        }
        After(FetchDelay, Fetch);
    }

    public bool AmIOnTop() => SceneManager.Instance?.AmIOnTop(sceneId) == true;

    public bool IsMe() => profile?.Id is { } shown && shown == MyProfile?.Id;

    public void closeProfile()
    {
        if (isClosing || IsDestroyed)
            return;
        isClosing = true;
        AudioManager.Instance?.PlaySound(AudioType.ScreenFadeOut);
        layer.Close();
        SceneManager.Instance?.IsSceneActive = true;
        if (Creating == this)
            Creating = null;
        Body.StopTweens();
        Body.SlideX(Screen.Width, SlideOut, Ease.InBack).Then(Destroy);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Creating is { IsDestroyed: false })
        {
            // Its fetch finds it gone and does nothing.
            Destroy();
            return;
        }
        Creating = this;
    }

    protected override void OnStart()
    {
        base.OnStart();
        layer.Open();
        AudioManager.Instance?.PlaySound(AudioType.ScreenFadeIn);
        GameAnalyticsManager.Instance?.TrackScreenView("ProfilPanel");
        Body.X = Screen.Width;
        Body.SlideX(0, SlideIn, Ease.OutQuad).Then(() =>
        {
            if (Creating == this)
                Creating = null;
        });
        SceneManager.Instance!.IsSceneActive = false;
        image.Alpha = 1;
        SetUpFilter();
        StartLook();
    }

    /// <summary>The VIP look's flag; nothing for the plain one.</summary>
    protected virtual void StartLook()
    {
    }

    // Every profile screen on screen closes, each hearing the key; a pop-up over it takes the key for itself.
    protected override void OnBack()
    {
        base.OnBack();
        if (SettingsPopup is { IsShowing: true } || Screen.Canvas.Children.Any(node => node is Economy.Inventory.EquipPanel { IsDestroyed: false }))
            return;
        closeProfile();
    }

    // The settings uncover the scene when they close; the profile is still over it.
    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (SettingsPopup is { IsShowing: false } && !isClosing && SceneManager.Instance is { IsSceneActive: true } scenes)
            scenes.IsSceneActive = false;
    }

    // Taken away without its close, it still gives the scene back.
    protected override void OnDestroy()
    {
        if (sceneId != 0 && !isClosing)
            SceneManager.Instance?.IsSceneActive = true;
        layer.Close();
        viewModel?.removeObservers();
        if (Creating == this)
            Creating = null;
        base.OnDestroy();
    }

    // A profile closed before its fetch is on its way out and keeps the scene's back key no longer.
    void Fetch()
    {
        if (isClosing)
            return;
        SceneManager.Instance?.IsSceneActive = false;
        var http = HTTPAPI.Instance!;
        if (playerId == MyProfile?.Id)
            http.GetMyProfile(playerId, Bind<Profile>(ProfileSuccess), Bind<string>(ProfileError));
        else
            http.GetProfile(playerId, Bind<Profile>(ProfileSuccess), Bind<string>(ProfileError));
    }

    void ProfileError(string failure)
    {
        Log.Info(failure);
        closeProfile();
    }

    void ProfileSuccess(Profile p)
    {
        if (isClosing)
            return;
        (profile, id) = (p, p.Id);
        PrivateChatPanel.SetSelectedSession(p);
        nameText.Text = Names.OneLine(p.Name).Truncate(12).ToUpperTR();
        levelText.Text = p.Level.FormatTR();
        ShowBlocked(Blocked(p.Id));
        ShowCounts(p);
        var games = p.TotalWon + p.TotalLost;
        percentText.Text = "%" + (p.TotalWon > 0 && games != 0 ? p.TotalWon * 100 / games : 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
        indicator.Active = false;
        image.Alpha = 1;
        AvatarLoader.SetAvatar(p, forceProfile: true, preset: false);
        onlineImage.Sprite = p.isOnline ? (p.isVip ? SpriteCatalogue.OnlineVip : SpriteCatalogue.Online) : SpriteCatalogue.Offline;
        levelImage.Value = p.LevelTargetXP == 0 ? 0 : (double)p.LevelCompXP / p.LevelTargetXP;
        if (IsMe())
        {
            SubscribeOwn();
            wornItems.Active = true;
        }
        else
            ShowOther(p);
        viewModel = new ProfilePanelViewModel();
        viewModel.SetData(p, InventoryUpdated);
        viewModel.AmIOnTop = AmIOnTop;
    }

    void ShowCounts(Profile p)
    {
        friendText.Text = p.FriendCount.FormatTR();
        likeText.Text = p.LikeCount.FormatTR();
        wonText.Text = p.TotalWon.FormatTR();
        totalGameText.Text = (p.TotalWon + p.TotalLost).FormatTR();
        okeyText.Text = p.PotCount.FormatTR();
        doubleText.Text = p.DoubleWonCount.FormatTR();
    }

    void ShowWallet(Profile me)
    {
        gemPanel.Value.Text = me.Gem.FormatTR();
        goldPanel.Value.Text = me.Coin.FormatTR();
    }

    void ShowOther(Profile p)
    {
        SubscribeOther();
        goldTextOther.Text = p.Coin.FormatTR();
        GotoTableDisableImage.Active = !SitsAtTable(p);
        likeIcon.Sprite = p.IsLiked ? SpriteCatalogue.Dislike : SpriteCatalogue.Like;
        friendIcon.Sprite = p.IsFriend ? SpriteCatalogue.Remove : SpriteCatalogue.Add;
    }

    /// <summary>Sets the picture of the rack skin in use, and shows it.</summary>
    public void setCueImage(Sprite? sprite) => (cueImage.Sprite, cueImage.Active) = (sprite, sprite is not null);

    /// <summary>Sets the picture of the tile skin in use, and shows it.</summary>
    public void setCardImage(Sprite? sprite) => (cardImage.Sprite, cardImage.Active) = (sprite, sprite is not null);

    /// <summary>Sets the picture of the gift worn beside the player, and shows it with its plate.</summary>
    public void setSelectedItemImage(Sprite? sprite)
    {
        (usingItemImage.Sprite, usingItemImage.Active, usingItemImage.Tint) = (sprite, sprite is not null, Color.White);
        usingButton.Active = true;
    }

    // What the shown profile wears, as its inventory now says.
    void ShowWorn(Profile p)
    {
        static Sprite? Picture(Item? item) =>
            item is null ? null : AssetBundleManager.Instance?.GetSprite("item_" + item.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        setCueImage(Picture(p.Cue));
        setCardImage(Picture(p.Card));
        setSelectedItemImage(Picture(p.SelectedItem));
    }

    static bool SitsAtTable(Profile p) => p.GameState is { RoomId: > 0, TableId: > 0 };

    static bool Blocked(string? playerId) =>
        playerId is not null && ProfileViewModel.Instance?.BlockedUsers?.Contains(playerId) == true;

    static ProfileGuard Provided()
    {
        var guard = new ProfileGuard();
        Stage.Current.Provide(guard);
        return guard;
    }

    /// <summary>The run's one record of the profile screen being made.</summary>
    sealed class ProfileGuard
    {
        public ProfilPanel? Panel { get; set; }
    }
}
