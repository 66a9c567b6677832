/*
 * Shows the last breaker of the cruse and its present amount on a card of the home screen. The
 * card is built inactive and transparent; the first SetData fills it, fades it in and sets it
 * floating. Later calls redraw it only if the amount has changed, with a short shake. A tap hands
 * the stored cruse to the screens service.
 */
using Okey.Client.Look;
using Okey.Client.Look.Widgets;
using Okey.Client.Server.Avatars;

namespace Okey.Client.Lobbies;

/// <summary>The home screen's card of the cruse's last breaker: who it was and what the cruse holds now; a tap opens the cruse's details.</summary>
public sealed class LastJugBroker : ZLVBaseBehaviour
{
    public const double CardWidth = 416, CardHeight = 220;
    const int NameLength = 12;
    const double FadeIn = 0.5, Float = 10, FloatTime = 1, Shake = 5, ShakeTime = 0.01;

    /// <summary>
    /// Starts at a value that a real amount is not expected to have, so that even a first amount of
    /// 0 is drawn.
    /// </summary>
    int _value = int.MinValue;

    public LastJugBroker()
    {
        Size = (CardWidth, CardHeight);
        Alpha = 0;
        Active = false;
        Add(new Button(OnDetailsButtonClick)
        {
            new Image(Surfaces.Card(featured: true)) { Stretches = true }.Fill(),
            new Label("SON KÜP KIRAN", Fonts.Heading.In(Theme.GoldLight)).Box(24, 12, 368, 52),
            new Solid(Theme.Edge.WithAlpha(0.45)).Box(24, 66, 368, 2),
            (avatarLoader = new ZLVAvatarLoader().Box(24, 86, 110, 110)),
            (userName = new Label("-", Fonts.Name.Left).Box(150, 92, 170, 44)),
            (jugAmount = new Label(Fonts.Rounded(36).Left.In(Theme.Lime)).Box(150, 136, 180, 52)),
            new Image(ArtFiles.Art("objects", "cruse")).Box(300, 78, 108, 124),
        }.Fill());
    }

    /// <summary>
    /// Set inside the button's list in the constructor, which is why the fields can be readonly.
    /// </summary>
    readonly ZLVAvatarLoader avatarLoader;
    readonly Label userName;
    readonly Label jugAmount;

    /// <summary>The cruse that the details open on; the last one given, even when its amount was already shown.</summary>
    public CruseData? _cruse { get; private set; }

    public Label UserName => userName;

    public Label JugAmount => jugAmount;

    public void SetData(CruseData cruseData)
    {
        // Stored before the check below, so that the details open on the newest data even when the
        // card is not redrawn.
        _cruse = cruseData;
        if (cruseData.Value == _value)
            return;
        // Without a breaker the name keeps its last text, at first the dash from the constructor.
        if (cruseData.Profile is { } breaker)
            userName.Text = breaker.Name.Truncate(NameLength).ToUpperTR();
        avatarLoader.SetAvatar(cruseData.Profile);
        jugAmount.Text = cruseData.Value.FormatTR();
        _value = cruseData.Value;
        // A card already in view only shakes and returns here; going on would make it transparent
        // again and start a second float on top of the first.
        if (Active && Alpha != 0)
        {
            this.SlideX(X - Shake, ShakeTime).PingPong(10);
            return;
        }
        (Alpha, Active) = (0, true);
        this.FadeTo(1, FadeIn);
        // Goes on to and fro between the card's place and 10 from it.
        this.SlideY(Y - Float, FloatTime).PingPong();
    }

    public void OnDetailsButtonClick()
    {
        // A tap before any data does nothing.
        if (_cruse is { } cruse)
            Stage.Get<IScreens>().OpenCruseDetails(cruse);
    }
}
