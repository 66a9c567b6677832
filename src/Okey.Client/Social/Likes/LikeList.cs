using Okey.Client.Foundation.Scenes;
using Okey.Client.Look;
using Okey.Client.Look.Widgets;
using Okey.Client.Server;

namespace Okey.Client.Social.Likes;

/// <summary>The pop-up of the players who liked the player's own profile, each of whom can be asked to be a friend.</summary>
public sealed class LikeList : ZLVBaseBehaviour, IListSource
{
    const double ContentWidth = 980, ContentHeight = 860;

    readonly Solid Bg = new(Surfaces.Dimmer);
    readonly Panel Content;
    readonly ListView TVMain = new();
    readonly Image Indicator = new Spinner().Sized(96);
    readonly Label NoLikePanel = new Label("Henüz profilini beğenen olmadı.", Fonts.Body.In(Theme.Lilac)).Hidden();
    bool isClosing;
    SceneBackHold backKey;

    public LikeList()
    {
        this.Fill().Blocking();
        Add(Bg.Fill().Faded(0));
        Content = Add(new Panel("BEĞENENLER", (ContentWidth, ContentHeight), Close, headerHeight: 96).Centred(0, ContentHeight + Screen.Height));
        Content.With(
            new Image(Surfaces.Field()) { Stretches = true }.Fill(32, 120, 32, 32),
            TVMain.Clipping().Fill(44, 132, 44, 44),
            Indicator.Centred(0, -40),
            NoLikePanel.Centred(0, -40));
    }

    /// <summary>The players who liked the profile; none until the server answers.</summary>
    public Profile[]? Data { get; private set; }

    /// <summary>Set by the opener: the rows in the VIP look.</summary>
    public bool IsVip { get; set; }

    protected override void OnStart()
    {
        base.OnStart();
        backKey.Take();
        AudioManager.Instance?.PlaySound(AudioType.GeneralPopup);
        // Closed while the backdrop still fades in, the list stays on its way out.
        Bg.FadeTo(1, 0.2).Then(() =>
        {
            if (!isClosing)
                Content.SlideY(0, 0.4, Ease.OutBack);
        });
        GameAnalyticsManager.Instance?.TrackScreenView("LikeList");
        subscribeToNotificationWithSelector(NotificationType.LikeListReceived, heard =>
        {
            Data = ((ProfileList)heard.Data!).Data;
            TVMain.Source = this;
            TVMain.ReloadData();
            Indicator.Destroy();
            NoLikePanel.Active = Data.Length == 0;
        });
        WSAPI.Instance?.GetLikeList(0);
    }

    public void AddFriend(string friendId)
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        WSAPI.Instance?.AddFriend(friendId, true);
        if (Data?.FirstOrDefault(profile => profile.Id == friendId) is { } liker)
            liker.HasFriendRequestSent = true;
        TVMain.ReloadData();
    }

    public void Close()
    {
        if (isClosing)
            return;
        isClosing = true;
        backKey.Release();
        AudioManager.Instance?.PlaySound(AudioType.PopupClose);
        Content.SlideY(ContentHeight + Screen.Height, 0.4, Ease.InBack).Then(() => Bg.FadeTo(0, 0.2).Then(Destroy));
    }

    /// <summary>The back key closes the list, as its close button does.</summary>
    protected override void OnBack()
    {
        base.OnBack();
        Close();
    }

    protected override void OnDestroy()
    {
        backKey.Release();
        base.OnDestroy();
    }

    public int GetNumberOfRowsForTableView(ListView listView) => Data?.Length ?? 0;

    public double GetHeightForRowInTableView(ListView listView, int row) => Data is null ? 0 : LikeListCell.RowHeight;

    public Node GetCellForRowInTableView(ListView listView, int row)
    {
        var cell = listView.Reuse(() => new LikeListCell(IsVip) { AddFriendDelegate = AddFriend });
        if (Data is { } data && row < data.Length)
            cell.SetData(data[row]);
        return cell;
    }
}
