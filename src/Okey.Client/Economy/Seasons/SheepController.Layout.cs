/*
 * Builds the sheep's picture, its tap button and its speech balloon, and gives the walls that the
 * walk is held between. The constructor runs Build, which fills the null! fields before the other
 * parts of the class use them. SwingLegs comes late in each frame's update, after the state and
 * the ground contact are settled, so the legs follow that frame's speed.
 */
using Okey.Client.Look;
using Okey.Client.Look.Art;

namespace Okey.Client.Economy.Seasons;

public sealed partial class SheepController
{
    const double BodyScale = 0.7, LegSwing = 22, StepsASecond = 9;

    static readonly double[] LegsAt = [125, 150, 215, 240];

    readonly Image[] legs = new Image[4];
    Image MessageBalloon = null!;
    Label MessageText = null!;
    Button ClaimButton = null!;
    double stride;

    /// <summary>Whether the right wall stands yet: the sheep comes in through it.</summary>
    public bool RightWallActive { get; private set; }

    public string Saying => MessageBalloon.Active ? MessageText.Text : "";

    /// <summary>
    /// Positions count from the middle of the screen, so at a width of 1920 the walls stand at -950
    /// and 950.
    /// </summary>
    double LeftWall => -Screen.Width / 2 + 10;

    double RightWall => Screen.Width / 2 - 10;

    void Build()
    {
        Size = (320 * BodyScale, 300 * BodyScale);
        Pivot = Anchor.Bottom;
        for (var i = 0; i < legs.Length; i++)
        {
            // LegsAt is measured on the unscaled 320-wide body, so it shrinks with it: 125 becomes
            // 87.5.
            legs[i] = Add(new Image(ArtFiles.Art("seasons", "sheep-leg")).Pivoted(Anchor.Top).Sized(48 * BodyScale, 96 * BodyScale)
                .Spot(LegsAt[i] * BodyScale, 205 * BodyScale));
        }
        Add(new Image(ArtFiles.Art("seasons", "sheep-body")).Sized(320 * BodyScale, 260 * BodyScale).Pin(Anchor.Top));
        ClaimButton = Add(new Button(OnClick).Fill());
        MessageBalloon = Add(new Image(new BalloonArt(TailSide.Bottom, 0.7)) { Stretches = true }.Sized(420, 120)
            .At(Anchor.Centre, BalloonHidden.X, BalloonHidden.Y).Hidden().With(
                MessageText = new Label(Fonts.Rounded(30).In(Theme.Plum).Wrapped) { MaxWidth = 380 }.Centred(0, 8)));
        // The same small size that HideBalloon shrinks to, so the first Say grows from where later
        // ones do.
        MessageBalloon.Scale = (0.2, 0.2);
    }

    /// <summary>The legs swing while it walks, faster the faster it goes, and come to rest when it stops.</summary>
    void SwingLegs()
    {
        // The cap keeps the frenzy readable: speed 1 turns the phase 9 radians a second, and 4.2
        // counts as 2, giving 18.
        stride += Time.Delta * StepsASecond * Math.Min(speed, 2);
        var swing = speed > 0 && isGrounded ? LegSwing : 0;
        for (var i = 0; i < legs.Length; i++)
            legs[i].Rotation = swing * Math.Sin(stride + (i % 2 == 0 ? 0 : Math.PI));
    }
}
