using Okey.Client.Look.Art;

namespace Okey.Client.Look.Widgets;

/// <summary>A player's picture in a round frame: an ivory ring, or a brass one with a crown for a VIP, and a level star when given one.</summary>
public class AvatarFrame : Node
{
    const double PlainRing = 5;
    const double VipRing = 7;
    const double StarDiameter = 54;

    // A player without a picture, or whose picture never came, shows the empty avatar.
    static readonly Sprite Placeholder = new RoundCrop(ArtFiles.Art("people", "avatar-empty"));
    static readonly Sprite Level = new StarArt(new Gradient(Theme.LevelBlue, Theme.Cobalt), Theme.GoldLight);

    readonly Image picture;
    readonly Image ring;
    readonly Image crown;
    readonly Image star;
    readonly Label level;

    public AvatarFrame(double diameter, Sprite? picture = null)
    {
        Size = (diameter, diameter);
        this.picture = Add(new Image().Fill(PlainRing - 1));
        ring = Add(new Image().Fill());
        crown = Add(new Image(ArtFiles.Art("objects", "crown-1")).Turned(32));
        star = Add(new Image(Level).Sized(StarDiameter).At(Anchor.BottomRight, -StarDiameter * 0.2, StarDiameter * 0.2));
        level = star.Add(new Label(Fonts.Rounded(28).Outlined(Theme.Cobalt.Mix(Color.Black, 0.4))).Centred());
        Picture = picture;
        IsVip = false;
        LevelNumber = null;
    }

    /// <summary>The picture, cropped to a circle; a plain disc while there is none.</summary>
    public Sprite? Picture
    {
        set => picture.Sprite = value is null ? Placeholder : new RoundCrop(value);
    }

    public bool IsVip
    {
        get;
        set
        {
            field = value;
            var width = value ? VipRing : PlainRing;
            ring.Sprite = new BoxArt(Gradient.Clear, BoxArt.Round, value ? Theme.Brass : new Gradient(Theme.Ivory, Color.Hex(0xB9A6E0)), width);
            picture.Fill(width - 1);
            crown.Active = value;
            var side = 0.46 * Width;
            var (angle, radius) = (double.DegreesToRadians(32), Width / 2);
            crown.Sized(side).Centred(-radius * Math.Sin(angle) * 1.1, radius * Math.Cos(angle) * 1.1);
        }
    }

    /// <summary>Shown in a blue star at the lower right; none hides the star.</summary>
    public int? LevelNumber
    {
        set
        {
            star.Active = value is not null;
            level.Text = value?.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
