/*
 * Builds the home screen's rewards drawer with its backdrop, four rows and offerwall button, and
 * slides it in and out. Show and Close work as a pair around _canClick, which is false from the
 * moment the drawer opens until its closing slide has ended. The rows reach back through their
 * Container to call Close, and the text they pass decides what follows the slide: "rewarded" makes
 * the video row fly its coins. The back key is held from Show until Close, or until the drawer is
 * destroyed.
 */
using Okey.Client.Economy.Ads;
using Okey.Client.Economy.DailyBonus;
using Okey.Client.Look;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Economy.Events;

/// <summary>The home screen's drawer of rewards outside the table: the video, the day's missions, the gifts and the offerwall.</summary>
public sealed class EventCenter : ZLVBaseBehaviour
{
    public static readonly Vec RowSize = (1200, 136);

    readonly Node drawer, backdrop, rows;
    /// <summary>
    /// True only while the drawer is fully away. Show refuses to run otherwise, so a second press
    /// cannot restart the opening slide or take the back key twice.
    /// </summary>
    bool _canClick = true;
    SceneBackHold backKey;

    public EventCenter(DBPopup? popup)
    {
        this.Fill();
        backdrop = Add(new Solid(Surfaces.Dimmer).Fill().Blocking());
        drawer = Add(new Node().Fill());
        var panel = drawer.Add(new Panel("ETKİNLİKLER", (1300, 900), () => Close("hide"), headerHeight: 104).Centred());
        panel.Add(rows = new Column(14).Pin(Anchor.Top, 0, 128));
        RewardedVideo = rows.Add(new EventCenterAdRow { Container = this });
        // The row gets the pop-up because it opens it itself, once the missions it asked for have
        // arrived.
        DailyMissions = rows.Add(new EventCenterDailyMissions { Container = this, Popup = popup });
        RecievedGift = rows.Add(new EventCenterRecievedGift { Container = this });
        GiftRecievers = rows.Add(new EventCenterGiftRecievers { Container = this });
        OfferwallButton = panel.Add(new GameButton("GÖREV DUVARI", Hue.Teal, OnOfferwallClick, ArtFiles.Art("objects", "offers"))
            .Pin(Anchor.Bottom, 0, 36).Sized(460, 100));
        (drawer.Active, backdrop.Active) = (false, false);
    }

    public EventCenterAdRow RewardedVideo { get; }

    public EventCenterDailyMissions DailyMissions { get; }

    public EventCenterRecievedGift RecievedGift { get; }

    public EventCenterGiftRecievers GiftRecievers { get; }

    public GameButton OfferwallButton { get; }

    /// <summary>The rows, in which the gift rows take their places.</summary>
    public Node Rows => rows;

    /// <summary>
    /// Stays true through the closing slide too, since the drawer is switched off and _canClick set
    /// back only when that slide ends.
    /// </summary>
    public bool IsOpen => drawer.Active && _canClick is false;

    public void Show()
    {
        if (!_canClick)
            return;
        _canClick = false;
        if (AdManager.Instance?.IsOfferwallReady != true)
            OfferwallButton.Active = false;
        // Moved away before it is switched on, so that it is not seen at its resting place first.
        // On a screen 1000 high it starts at 1800 and slides to 0.
        drawer.Y = 1.8 * Screen.Height;
        drawer.Active = true;
        backdrop.Active = true;
        backKey.Take();
        drawer.SlideY(0, 0.5, Ease.OutBack);
    }

    /// <param name="type">"rewarded" after a video's reward, "mission" on the way to the missions, "hide" otherwise.</param>
    public void Close(string type)
    {
        AudioManager.Instance?.PlaySound(AudioType.PopupClose);
        // Stops an opening slide still under way, which would otherwise pull Y towards 0 while the
        // closing one pulls it away.
        drawer.StopTweens();
        // The backdrop goes at once rather than after the slide, so the screen behind can be used
        // again; OnBack also reads it to tell that closing has begun.
        backdrop.Active = false;
        backKey.Release();
        drawer.SlideY(1.8 * Screen.Height, 0.3, Ease.InBack).Then(() =>
        {
            // Done only after the slide: switching the drawer off earlier would cut the movement
            // short, and freeing _canClick earlier would let Show start in the middle of it.
            _canClick = true;
            drawer.Active = false;
            if (type == "rewarded")
                RewardedVideo.AnimateCoins();
        });
    }

    public void OnOfferwallClick() => AdManager.Instance?.ShowOfferwall();

    /// <summary>The back key puts the drawer away, as its close button does, rather than offering to quit the game behind it.</summary>
    protected override void OnBack()
    {
        base.OnBack();
        if (backdrop.Active)
            Close("hide");
    }

    protected override void OnDestroy()
    {
        // The scene can go while the drawer is open, and then Close never runs to give the back
        // key up.
        backKey.Release();
        base.OnDestroy();
    }

    /// <summary>
    /// Added to the canvas rather than to the drawer, so the coins do not depend on the drawer
    /// being open.
    /// </summary>
    public void AnimateCoins(int reward) => Screen.Canvas.Add(new CoinAnimation()).SetData(reward);

    protected override void OnStart()
    {
        base.OnStart();
        subscribeToNotificationWithSelector(NotificationType.OfferwallRewardReceived, OfferwallRewardReceived);
    }

    void OfferwallRewardReceived(Notification notification)
    {
        if (notification.Data is ClaimRateResultData reward)
            AnimateCoins((int)reward.DeltaCoin);
    }
}
