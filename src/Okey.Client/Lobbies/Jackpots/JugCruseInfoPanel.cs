/*
 * Shows a jackpot's amount on a badge and opens its details when tapped. Either SetData stores the
 * new data, sets Type to choose the pictures and the heading, and writes the amount; the first one
 * also slides the badge in. Later calls pulse the picture if the amount differs from the stored
 * one. The filling is separate: SetData leaves it alone, so SetFillAmount has to be called when
 * the amount or the minimum changes.
 */
namespace Okey.Client.Lobbies.Jackpots;

/// <summary>The rooms scene's jug badge: what the room's jug holds, a picture that fills up towards the room's minimum, a light once it is full, and the way to its details.</summary>
public sealed partial class JugCruseInfoPanel : Node
{
    public const string BadgeTag = "PotJugCruse";
    const double SlideIn = 0.5, PulseScale = 1.17, PulseTime = 0.1;

    bool isFirstLoad = true;

    public JugCruseInfoPanel()
    {
        Tag = BadgeTag;
        Build();
    }

    public Jug? _jug { get; private set; }

    public Jug? _lastJug { get; private set; }

    public CruseData? _cruse { get; private set; }

    /// <summary>
    /// Read when the first data arrives, so a later change has no effect on the slide.
    /// </summary>
    public Ease animationType { get; set; } = Ease.InBack;

    public JackPotType Type
    {
        get;
        set
        {
            field = value;
            var (grey, coloured, tint) = value switch
            {
                JackPotType.CRUSE => (CubeSpriteDisabled, CubeSprite, new Color(255, 119, 4)),
                JackPotType.JUG => (JugSpriteDisabled, JugSprite, new Color(62, 156, 76)),
                _ => default,
            };
            // A kind without pictures here keeps the old look and does not use up the first slide.
            if (coloured is null)
                return;
            (InfoImageDisabled.Sprite, InfoImage.Sprite, AmountImage.Tint) = (grey, coloured, tint);
            HeaderText.Text = value == JackPotType.JUG ? "ÇÖMLEK" : "KÜP";
            if (isFirstLoad)
            {
                isFirstLoad = false;
                Body.SlideX(ShownX, SlideIn, animationType);
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Stays off until SetFillAmount reports a full jackpot.
        lightImage.Active = false;
        // The light breathes between a half and a third.
        lightImage.FadeTo(0.5, 0).Then(() => lightImage.FadeTo(0.35, 0.5).PingPong());
    }

    public void SetData(CruseJugData cruseJugData, bool isJug)
    {
        // Worked out before _jug is replaced and before Type clears isFirstLoad. A jug that
        // disappears counts as a change too, and the amount then reads 0.
        var pulse = _jug is not null && !isFirstLoad && cruseJugData.Jug?.Value != _jug.Value;
        (_jug, _lastJug) = (cruseJugData.Jug, cruseJugData.LastJug);
        Type = JackPotType.JUG;
        AmountText.Text = (_jug?.Value ?? 0).FormatTR();
        if (pulse)
            Pulse();
    }

    public void SetData(CruseData cruse)
    {
        var pulse = _cruse is not null && !isFirstLoad && cruse.Value != _cruse.Value;
        _cruse = cruse;
        Type = JackPotType.CRUSE;
        AmountText.Text = cruse.Value.FormatTR();
        if (pulse)
            Pulse();
    }

    /// <summary>
    /// Turns the amount into a share from 0 to 1, dividing as double because whole numbers would
    /// give 0 until the minimum is reached. With a minimum of 2000, 500 fills a quarter over the
    /// grey picture; 2000 or more fills it all, hides the grey one and lights the glow.
    /// </summary>
    public void SetFillAmount(int minValue, int currentValue)
    {
        // A minimum of nothing is reached by any amount.
        var x = minValue <= 0 ? 1 : Math.Clamp((double)currentValue / minValue, 0, 1);
        InfoImageDisabled.Active = x < 1;
        InfoImage.FillAmount = x;
        if (lightImage.Active != (x >= 1))
            lightImage.Active = x >= 1;
    }

    public void OnDetailsButtonClick()
    {
        var details = Screen.Canvas.Add(new JugCruiseDetailsPanel());
        // CRUSE with no cruse stored falls through to the jug's details, which accept null.
        if (Type == JackPotType.CRUSE && _cruse is { } cruse)
            details.SetData(cruse);
        else
            details.SetData(_jug, _lastJug);
    }

    void Pulse()
    {
        foreach (var picture in (Image[])[InfoImage, InfoImageDisabled])
        {
            // A pulse cut short could leave the picture enlarged, so the scale goes back to one
            // before the next begins. Both pictures pulse together to stay aligned.
            picture.StopTweens();
            picture.Scale = Vec.One;
            picture.ScaleTo(PulseScale, PulseTime).PingPong(1);
        }
    }
}
