/*
 * Offers gold for a rating and sees the claim through. Rate sends the claim over the socket, and
 * its answer comes back as a notification: ClaimReceived opens the store page, ClaimError shows a
 * message. Closing, going back and both answers all end in Leave, which plays the way out once and
 * then destroys the pop-up.
 */
using Okey.Client.Look;
using Okey.Client.Look.Widgets;
using Okey.Client.Server;
using Okey.Client.Server.Launch;

namespace Okey.Client.Economy.Ads;

/// <summary>The pop-up that pays gold, once, for rating the game, and then opens its page in the app store.</summary>
public sealed class RateOkeyPopUp : ZLVBaseBehaviour
{
    const string Offer = "UYGULAMA MARKETLERİNDE BİZE OY VERİP YORUM YAPARAK ANINDA <color=#BAFE00FF>{0}</color> ALTIN KAZAN!";

    readonly Node Content, CG;
    readonly Label InfoText;
    /// <summary>
    /// registered holds from OnStart until Leave, and is what instance looks for; closing lets
    /// Leave run only once.
    /// </summary>
    bool registered, closing;
    SceneBackHold backKey;

    public RateOkeyPopUp()
    {
        this.Fill();
        // CG fades everything, while only Content slides, so the dimmer stays in place behind the
        // moving panel.
        CG = Add(new Node().Fill());
        CG.Add(new Solid(Surfaces.Dimmer).Fill().Blocking());
        Content = CG.Add(new Node().Fill());
        var panel = Content.Add(new Panel("BİZİ DEĞERLENDİR", (840, 560), Close, headerHeight: 104).Centred());
        panel.With(
            new Image(ArtFiles.Glyph("star")) { Tint = Theme.GoldLight }.Sized(116).Spot(420, 184),
            InfoText = new Label(Fonts.Alert.Wrapped) { Tagged = true, MaxWidth = 720 }.Spot(420, 332),
            ClaimButton = new GameButton("OY VER", Hue.Green, Rate, ArtFiles.Glyph("star")).Box(250, 444, 340, 96));
    }

    /// <summary>The pop-up now open; at most one is.</summary>
    public static RateOkeyPopUp? instance => Stage.Current.Root.Descendants().OfType<RateOkeyPopUp>().FirstOrDefault(popup => popup.registered);

    public GameButton ClaimButton { get; }

    protected override void OnStart()
    {
        base.OnStart();
        AudioManager.Instance?.PlaySound(AudioType.ScreenFadeIn);
        // This one is not registered yet, so instance can only find another; the newcomer then
        // goes before it subscribes or takes the back key.
        if (instance is not null)
        {
            Destroy();
            return;
        }
        registered = true;
        subscribeToNotificationWithSelector(NotificationType.ClaimRateResultRecieved, ClaimReceived);
        subscribeToNotificationWithSelector(NotificationType.ClaimRateResultError, ClaimError);
        GameAnalyticsManager.Instance?.TrackScreenView("RateOkeyPopUp");
        backKey.Take();
        InfoText.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, Offer, ((long)(ConfigManager.Instance?.RateCoin ?? 5000)).FormatTR());
        CG.Alpha = 0;
        Content.Y = 1.5 * Content.Height;
        CG.FadeTo(1, 0.4);
        Content.SlideY(0, 0.4, Ease.OutBack).Delay(0.5);
    }

    public void Rate()
    {
        // Disabled before the claim is sent, so a second tap cannot send another.
        ClaimButton.Interactable = false;
        WSAPI.Instance?.ClaimRateCoin();
    }

    /// <summary>A later showing waits for the prompt's next turn.</summary>
    public void Close()
    {
        if (HintsManager.Instance is { } hints)
            hints.ShouldSeeRatePopup = true;
        Leave();
    }

    /// <summary>
    /// Unlike Close, going back leaves ShouldSeeRatePopup as it was.
    /// </summary>
    protected override void OnBack()
    {
        base.OnBack();
        Leave();
    }

    void ClaimReceived(Notification notification)
    {
        // Without a valid absolute address the pop-up just leaves.
        if (Stage.TryGet<AdSettings>()?.StorePage is { Length: > 0 } page && Uri.TryCreate(page, UriKind.Absolute, out var address))
            Stage.Host.Open(address);
        Leave();
    }

    void ClaimError(Notification notification)
    {
        Stage.Get<IToasts>().DisplayNegativeMessage("BU ÖDÜLÜ ÖNCEDEN KAZANDINIZ!", InfoMessageType.AvatarUploadError, null);
        Leave();
    }

    void Leave()
    {
        if (closing)
            return;
        closing = true;
        AudioManager.Instance?.PlaySound(AudioType.ScreenFadeOut);
        // Cleared before the animation, so another pop-up may open during it.
        registered = false;
        backKey.Release();
        // The entry slide lasts until 0.9 seconds after opening (0.5 delay, 0.4 slide) and would
        // otherwise compete with the way out.
        Content.StopTweens();
        Content.SlideY(1.5 * Content.Height, 0.3, Ease.InBack);
        CG.FadeTo(0, 0.3).Delay(0.3);
        // The fade ends at 0.6 seconds (0.3 delay, 0.3 fade).
        After(0.6, Destroy);
    }

    /// <summary>
    /// Covers a pop-up destroyed without passing through Leave.
    /// </summary>
    protected override void OnDestroy()
    {
        backKey.Release();
        base.OnDestroy();
    }
}
