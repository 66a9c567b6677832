/*
 * Runs the friends screen from sliding in to sliding out and feeds its list. OnStart takes the
 * scene layer and the back key, hooks its callbacks to a new view model and loads it. The model
 * then calls ViewModelUpdated or ViewModelSearchDidComplete, which set the search mode and reload
 * the list from Shown. Closing gives up layer and key at once, slides away, posts
 * FriendCenterClosed and destroys the node.
 */
using Okey.Client.Server.Account;

namespace Okey.Client.Social.Friends;

/// <summary>The friends screen, sliding in from the right: the requests, then friends at a table, online, and the rest, with a search and the invitations.</summary>
public sealed partial class FriendsCenter : ZLVBaseBehaviour, IListSource
{
    const double SlideIn = 0.4, SlideOut = 0.3;

    /// <summary>
    /// Both flags only ever go from false to true: isOpen once OnStart has accepted the screen,
    /// isClosing when its close begins. A closing screen no longer counts as instance, so a new one
    /// can start during the slide out.
    /// </summary>
    bool isOpen, isClosing;
    SceneBackHold backKey;
    SceneLayer layer;

    public FriendsCenter() => Build();

    /// <summary>The open friends screen; at most one is.</summary>
    public static FriendsCenter? instance =>
        Stage.Current.Canvas.Descendants().OfType<FriendsCenter>().FirstOrDefault(screen => screen.isOpen && !screen.isClosing);

    public FriendsCenterViewModel? friendsCenterViewModel { get; private set; }

    /// <summary>
    /// Room and table of the last friend followed to a table, 0 until then.
    /// </summary>
    public int friendRoomId { get; private set; }

    public int friendTableId { get; private set; }

    public bool isInSearchMode { get; private set; }

    public int sceneId => layer.Id;

    protected override void OnStart()
    {
        // Asked before isOpen is set, so the screen can't find itself here, only another one
        // already open.
        if (instance is not null)
        {
            Destroy();
            return;
        }
        base.OnStart();
        isOpen = true;
        AudioManager.Instance?.PlaySound(AudioType.ScreenFadeIn);
        layer.Open();
        X = Screen.Width;
        this.SlideX(0, SlideIn, Ease.OutQuad);
        backKey.Take();
        TVMain.Source = this;
        // The callbacks must be in place before Load, which can ask the server straight away when
        // there is no social network to wait for.
        friendsCenterViewModel = new FriendsCenterViewModel
        {
            ViewModelUpdated = ViewModelUpdated,
            ViewModelSearchDidComplete = ViewModelSearchDidComplete,
            ViewModelDataError = _ => { },
        };
        friendsCenterViewModel.Load(this);
        Girls.Sprite = AssetBundleManager.Instance?.GetGirlSprite("friends_girl");
    }

    protected override void OnBack()
    {
        base.OnBack();
        CloseFriendsCenter(false);
    }

    // Taken away without its close, it still uncovers the scene.
    protected override void OnDestroy()
    {
        // After an ordinary close the layer and the back key are given up already, and a screen
        // turned away in OnStart never took them, so both calls must bear that.
        layer.Close();
        friendsCenterViewModel?.removeObservers();
        backKey.Release();
        base.OnDestroy();
    }

    /// <summary>Closes once, however often it is asked while the screen slides away.</summary>
    public void CloseFriendsCenter(bool isRedirectToFB)
    {
        if (!isOpen || isClosing)
            return;
        isClosing = true;
        AudioManager.Instance?.PlaySound(AudioType.ScreenFadeOut);
        layer.Close();
        backKey.Release();
        // The slide in may still be running and would pull X back towards 0.
        this.StopTweens();
        this.SlideX(Screen.Width, SlideOut, Ease.InBack).Then(() =>
        {
            // Listeners hear of the close only after the slide, and the flag tells them whether
            // the player is on the way to link an account.
            NotificationCenter.Instance?.PostNotification(this, NotificationType.FriendCenterClosed, isRedirectToFB);
            Destroy();
        });
    }

    public void InviteFacebookFriends()
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        // An account without a link reads "undefined", or has no id at all.
        if (ProfileViewModel.Instance?.MyProfile?.FBId is null or "" or "undefined")
        {
            Stage.Get<IAlerts>().ShowRegisterWithFacebook("ARKADAŞLARIM",
                "Facebook ile bağlanarak arkadaşlarınla oyunlar oynayabillir hem de çip kazanabilirsin.", "FACEBOOK İLE BAĞLAN", RedirectToSettings);
            return;
        }
        Stage.Get<IScreens>().OpenFriendsInvite();
    }

    void RedirectToSettings() => CloseFriendsCenter(true);

    public void DidValueChanged(string text)
    {
        // The icon shows only in an empty field. Emptying the field also ends the search, as the
        // model then answers with ViewModelUpdated.
        searchIcon.Active = text.Length == 0;
        friendsCenterViewModel?.SearchForFriend(text);
    }

    public void DidTapToGoToTable(string friendId)
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        // Room and table must both be above 0: room 3 with table 0 goes nowhere, nor does a friend
        // who has left the list.
        if (friendsCenterViewModel?.GetFriendWithId(friendId)?.GameState is not { RoomId: > 0, TableId: > 0 } where)
            return;
        (friendRoomId, friendTableId) = (where.RoomId, where.TableId);
        SceneManager.Instance?.GotoTable(friendRoomId, friendTableId);
    }

    void ViewModelUpdated()
    {
        isInSearchMode = false;
        Reload();
    }

    void ViewModelSearchDidComplete()
    {
        isInSearchMode = true;
        Reload();
    }

    void Reload()
    {
        TVMain.ReloadData();
        NoFriendsText.Active = Shown.Length == 0;
    }

    /// <summary>
    /// Worked out anew at each call, so it follows the model's arrays as they are replaced. Until
    /// the model has sorted its full list once it is empty, even if a search already has results.
    /// </summary>
    Profile[] Shown => friendsCenterViewModel is not { isLoaded: true } model ? []
        : isInSearchMode ? model.FilteredFriendList ?? []
        : model.FriendsList?.Friends ?? [];

    public int GetNumberOfRowsForTableView(ListView listView) => Shown.Length;

    public double GetHeightForRowInTableView(ListView listView, int row) => FriendsCenterCell.RowHeight;

    public Node GetCellForRowInTableView(ListView listView, int row)
    {
        // The tap callback is set only when a cell is made; a reused one keeps it and just gets
        // new data.
        var cell = listView.Reuse(() => new FriendsCenterCell { DidTapToGoToTable = DidTapToGoToTable });
        // The list may have shrunk since the rows were counted; the cell then goes back as it was
        // instead of reading past the end.
        if (row < Shown.Length)
            cell.SetData(Shown[row]);
        return cell;
    }
}
