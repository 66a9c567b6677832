/*
 * Shows an announcement picture that can lead to another screen or pay out gold. SetData either
 * destroys the pop-up, when the announcement's id is already stored, or records the id and
 * requests the picture. The pop-up stays inactive until Arrived receives that picture, sizes
 * itself by it and slides in. Every way out, be it the picture, the close button or the back key,
 * goes through Close, which either fades at once or first plays the reward.
 */
using Okey.Client.Foundation.Scenes;
using Okey.Client.Look;
using Okey.Client.Look.Widgets;
using Okey.Client.Server;
using Okey.Client.Server.Account;

namespace Okey.Client.Economy.News;

/// <summary>The server's one-time announcement: a picture, shown once for each announcement even across restarts, that pays its gold when closed.</summary>
/// <remarks>Its gold is added once however often it is closed; the server has already credited it.</remarks>
public sealed class AnnouncementPopup : ZLVBaseBehaviour
{
    const string ShownKey = "Announcement_";

    /// <summary>
    /// The drift's first value is random, while the second grows by 10 with each coin: -80 for coin
    /// 0, 0 for coin 8.
    /// </summary>
    static readonly CoinFlight Coins = new(30, 0.05, 1, 0.8, 1) { Drift = i => (Chance.Whole(50, 249), 10 * i - 80) };

    readonly Image announcementImage;
    readonly Node cg;
    readonly Label RewardText;
    AnnouncementData? _data;
    Action? GoToShop, GoToCommunity, GoToFriends, GoToLeaderboard, GoToSettings;
    /// <summary>
    /// Set by the first Close and never cleared, so the reward cannot be added twice.
    /// </summary>
    bool closed;
    SceneBackHold backKey;

    public AnnouncementPopup()
    {
        this.Fill();
        cg = Add(new Node().Fill().Faded(0));
        cg.Add(new Solid(Surfaces.Dimmer).Fill().Blocking());
        announcementImage = cg.Add(new Image());
        announcementImage.With(
            closeButton = new RoundButton(ArtFiles.Glyph("close"), Hue.Red, Close, 72).At(Anchor.TopRight, -16, -16),
            actionButton = new Button(DoAction).Fill());
        // The action button fills the picture and was added later, so without this it would cover
        // the close button.
        closeButton.BringToFront();
        RewardText = cg.Add(new Label(Fonts.Title(72)).Centred(0, 120).Faded(0));
        // Hidden until Arrived has a picture to show.
        Active = false;
    }

    public Button actionButton { get; }

    public RoundButton closeButton { get; }

    /// <summary>Keeps the announcement and the screens its button leads to; one already shown on this device is not shown again.</summary>
    public void SetData(AnnouncementData data, Action? goToShop, Action? goToCommunity, Action? goToFriends, Action? goToLeaderboard, Action? goToSettings)
    {
        var store = Stage.Get<IKeyValueStore>();
        if (store.HasKey(ShownKey + data.Id))
        {
            Destroy();
            return;
        }
        // Stored and saved before the picture is requested, so another pop-up with the same id is
        // turned away even while this one is still loading.
        store.SetInt(ShownKey + data.Id, 1);
        store.Save();
        (_data, GoToShop, GoToCommunity, GoToFriends, GoToLeaderboard, GoToSettings) = (data, goToShop, goToCommunity, goToFriends, goToLeaderboard, goToSettings);
        // With no action to run, a tap on the picture does not close the pop-up either.
        actionButton.Active = data.ActionType != AnnouncementActionType.NoAction;
        HTTPAPI.Instance?.LoadImage(data.ImageURL, Bind<Picture>(Arrived), null);
    }

    /// <summary>A tap again while it closes leads nowhere a second time.</summary>
    public void DoAction()
    {
        if (closed)
            return;
        // The links are followed only in the main scene; elsewhere a tap just closes. ClaimReward
        // has no case here, because Close pays it.
        if (SceneManager.Instance?.currentScene == SceneManager.MainScene)
        {
            switch (_data?.ActionType)
            {
                case AnnouncementActionType.Shop: GoToShop?.Invoke(); break;
                case AnnouncementActionType.Community: GoToCommunity?.Invoke(); break;
                case AnnouncementActionType.Friends: GoToFriends?.Invoke(); break;
                case AnnouncementActionType.Leaderboard: GoToLeaderboard?.Invoke(); break;
                case AnnouncementActionType.Settings: GoToSettings?.Invoke(); break;
                case AnnouncementActionType.Profile: Stage.Get<IScreens>().OpenProfile(null); break;
            }
        }
        Close();
    }

    public void Close()
    {
        if (closed)
            return;
        closed = true;
        backKey.Release();
        PopUpManager.Instance?.IAmDisappeared();
        // Missing data also takes this short way out, so _data is not null below.
        if (_data?.ActionType != AnnouncementActionType.ClaimReward)
        {
            cg.FadeTo(0, 0.2).Then(Destroy);
            return;
        }
        // Only the local balance is raised here, and the notification tells its listeners. Without
        // a profile this step is skipped, but the animation still plays.
        if (ProfileViewModel.Instance?.MyProfile is { } me)
        {
            me.Coin += _data.Amount;
            NotificationCenter.Instance?.PostNotification(this, NotificationType.ProfileChanged, me);
        }
        RewardText.Text = "+" + ((long)_data.Amount).FormatTR();
        announcementImage.TweenValue(0, 5, 0.05, shake => announcementImage.X = shake).PingPong(7);
        announcementImage.ScaleTo(0, 0.2, Ease.InBack);
        closeButton.Active = false;
        Coins.Launch(Screen.Canvas, (Screen.Width / 2, Screen.Height / 2 - 100), (Screen.Width / 2 + 200, Screen.Height - 100),
            () => new Image(ArtFiles.Art("objects", "coin")).Sized(56));
        // The amount fades in for 0.5 seconds, stays for 2 and fades out in 0.5; then the pop-up
        // fades in 0.2 and is destroyed, about 3.2 seconds in all.
        RewardText.FadeTo(1, 0.5).Then(() => RewardText.FadeTo(0, 0.5).Delay(2).Then(() => cg.FadeTo(0, 0.2).Then(Destroy)));
    }

    /// <summary>The back key closes it as its close button does, once nothing has opened in front of it.</summary>
    protected override void OnBack()
    {
        base.OnBack();
        // An inactive pop-up, whose picture is still loading, ignores the key. The last showing
        // child of the canvas is the one in front.
        if (Active && !closed && Stage.Canvas.Children.LastOrDefault(node => node.IsShowing) == this)
            Close();
    }

    protected override void OnDestroy()
    {
        backKey.Release();
        base.OnDestroy();
    }

    void Arrived(Picture picture)
    {
        announcementImage.Sprite = picture;
        announcementImage.Size = picture.Size;
        // Starts outside the screen, at one and a half times its height. Rounding down keeps x
        // whole: a width of 1281 gives 640.
        announcementImage.ScreenPosition = (Math.Floor(Screen.Width / 2), 1.5 * Screen.Height);
        Active = true;
        // Taken only now, so that a pop-up still waiting for its picture does not hold the back
        // key.
        backKey.Take();
        // The picture moves in only after the 0.3 second fade, so it is in place after about 0.8
        // seconds.
        cg.FadeTo(1, 0.3).Then(() => announcementImage.MoveTo(Screen.Centre, 0.5, Ease.OutBack));
    }
}
