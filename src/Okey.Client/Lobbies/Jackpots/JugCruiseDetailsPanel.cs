/*
 * Shows the details of one jackpot in a pop-up over the scene. SetData stores the data and then
 * sets Type, whose setter plays the opening sound and fills the nodes through ShowJug or
 * ShowCruse. OnStart pauses the hints, takes the back key and slides the body in. Both holds must
 * be given back: OnOkButtonClick does so when the player closes the pop-up, OnDestroy when it goes
 * without that.
 */
using System.Globalization;
using Okey.Client.Server.Account;
using Okey.Client.Server.Launch;

namespace Okey.Client.Lobbies.Jackpots;

/// <summary>The details of the jug or of the cruse: how it is broken, what it holds, the room's minimum, and who broke it last for how much.</summary>
public sealed partial class JugCruiseDetailsPanel : ZLVBaseBehaviour
{
    const double DimmerAlpha = 1, FadeIn = 0.2, SlideIn = 0.5, FadeOut = 0.2, SlideOut = 0.3;

    static readonly string[] JugRules = ["BİRİKEN ALTIN, MİNİMUM ALTIN", "TUTARINA ULAŞTIKTAN SONRA,", "BİR SONRAKİ SEÇİLMİŞ TAŞLA", "OYUNU SEN KAZAN,", "ÇÖMLEĞİ KIR."];
    static readonly string[] CruseRules = ["BİR SONRAKİ OYUNDA", "OKEYLE BİT, KÜPÜ KIRMA", "ŞANSI YAKALA"];

    /// <summary>
    /// isOpen records that OnStart paused the hints, isClosing that OnOkButtonClick has taken over
    /// resuming them; OnDestroy reads both so as not to resume twice.
    /// </summary>
    bool isOpen, isClosing;
    SceneBackHold backKey;

    public JugCruiseDetailsPanel() => Build();

    public Jug? _jug { get; private set; }

    public Jug? _lastJug { get; private set; }

    public CruseData? _cruse { get; private set; }

    /// <summary>
    /// Setting the same kind again still refills the panel and plays the sound, as there is no
    /// check for a change. CRUSE without a stored cruse fills nothing.
    /// </summary>
    public JackPotType Type
    {
        get;
        set
        {
            field = value;
            AudioManager.Instance?.PlaySound(AudioType.DailyBonusPopup);
            if (value == JackPotType.JUG)
                ShowJug();
            else if (value == JackPotType.CRUSE && _cruse is not null)
                ShowCruse(_cruse);
        }
    }

    public void SetData(Jug? jug, Jug? lastJug)
    {
        (_jug, _lastJug) = (jug, lastJug);
        // Comes after the data, because the setter calls ShowJug at once and that reads _jug and
        // _lastJug.
        Type = JackPotType.JUG;
    }

    public void SetData(CruseData cruse)
    {
        _cruse = cruse;
        Type = JackPotType.CRUSE;
    }

    protected override void OnStart()
    {
        base.OnStart();
        isOpen = true;
        HintsManager.Instance?.Pause();
        // The scene's back key waits while the pop-up covers it, as for every pop-up over a scene.
        backKey.Take();
        PopupSlide.In(Content, Dimmer, DimmerAlpha, FadeIn, SlideIn);
    }

    public void OnHelpButtonClick()
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        if (Type is not (JackPotType.JUG or JackPotType.CRUSE))
            return;
        var cruse = Type == JackPotType.CRUSE;
        Stage.Get<IScreens>().ShowFeaturesAlert(cruse ? "CruseFeaturesAlert" : "JugFeaturesAlert");
        GameAnalyticsManager.Instance?.TrackDesignEvent(cruse ? EventName.CruseInfo : EventName.JugInfo);
    }

    public void OnOkButtonClick()
    {
        // The body takes 0.3 to slide out and its button is still there meanwhile; a second tap
        // must not start another closing.
        if (isClosing)
            return;
        isClosing = true;
        backKey.Release();
        PopupSlide.Out(Content, Dimmer, FadeOut, SlideOut, () =>
        {
            HintsManager.Instance?.Resume();
            Destroy();
        }, AudioType.ScreenFadeOut);
    }

    // Gone with its scene, as when an invitation leads to the table: the next scene's back key is free.
    protected override void OnDestroy()
    {
        backKey.Release();
        // After a tap on the button the slide's callback resumes the hints, so this covers only a
        // panel that started and was not being closed.
        if (isOpen && !isClosing)
            HintsManager.Instance?.Resume();
        base.OnDestroy();
    }

    void ShowJug()
    {
        ItemImage.Sprite = JugSprite;
        HeaderText.Text = "ÇÖMLEK DETAY";
        SubTitleText1.Text = "Son Çömlek Kıran";
        SubTitleText2.Text = "ile kırdı";
        DescriptionText.Text = string.Join('\n', JugRules);
        OrderNoText.Active = false;
        Card.Active = true;
        CoinText.Text = (_jug?.Value ?? 0).FormatTR();
        // Without a profile the room id is -1; without a config or a minimum for the room the
        // label shows 0.
        MinCoinText.Text = (ConfigManager.Instance?.GetMinJugValueByRoomId(ProfileViewModel.Instance?.RoomId ?? -1) ?? 0).FormatTR();
        // The amount above is the current jug's, while the breaker, the card and the winnings come
        // from the last one.
        if (_lastJug?.Profile is { } breaker)
        {
            Card.Initialize(_lastJug.Card, false, CardOrigin.None, false, false, -1);
            ShowBreaker(breaker, _lastJug.Value);
        }
        else
        {
            NoBreaker();
        }
    }

    void ShowCruse(CruseData cruse)
    {
        MinCoinPanel.Active = false;
        // Measured before CoinPanel moves, or it would be zero. The plates are built 100 apart, at
        // 520 and 620, so the picture and its light move by that much too. On a second call the
        // plates already coincide and nothing moves further. ShowJug does not undo the move;
        // JugCruseInfoPanel makes a new panel for each opening.
        var shift = MinCoinPanel.Y - CoinPanel.Y;
        CoinPanel.Y = MinCoinPanel.Y;
        ItemImage.Y += shift;
        ItemLight.Y += shift;
        ItemImage.Sprite = CruseSprite;
        HeaderText.Text = "KÜP DETAY";
        SubTitleText1.Text = "Son Küp Kıran";
        SubTitleText2.Text = "oyunda Okey attı";
        OrderNoText.Active = true;
        Card.Active = false;
        DescriptionText.Text = string.Join('\n', CruseRules);
        CoinText.Text = cruse.Value.FormatTR();
        if (cruse.Profile is not { } breaker)
        {
            // Has to follow the subtitle texts set above, which would otherwise overwrite the
            // dashes.
            NoBreaker();
            OrderNoText.Text = "";
            return;
        }
        // The point makes a Turkish ordinal that SubTitleText2 continues: a count of 3 reads "3.
        // oyunda Okey attı".
        OrderNoText.Text = cruse.LastPotCount.ToString(CultureInfo.InvariantCulture) + ".";
        ShowBreaker(breaker, cruse.LastPotValue);
    }

    void ShowBreaker(Profile breaker, int won)
    {
        Avatar.SetAvatar(breaker);
        PlayerNameText.Text = breaker.Name.ToUpperTR();
        SubTitleText3.Text = won.FormatTR() + " kazandı";
    }

    /// <summary>
    /// Leaves the avatar and the name as they were built.
    /// </summary>
    void NoBreaker() => SubTitleText1.Text = SubTitleText2.Text = SubTitleText3.Text = "-";
}
