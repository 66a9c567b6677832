/*
 * Builds the parts of the gold-reward burst, which the other half of the class moves. The
 * constructor runs Build, and until then the part properties are null, so it must come before
 * SetData and OnStart. Parts are built at full size; OnStart shrinks four of them to nothing and
 * grows them back.
 */
using Okey.Client.Look;
using Okey.Client.Look.Art;

namespace Okey.Client.Foundation.Widgets;

public sealed partial class CoinAnimation
{
    static readonly Sprite Disc = new BoxArt(new Gradient(Theme.PanelLight, Theme.Panel), BoxArt.Round, Theme.Brass, 6, Shadow.Panel);
    static readonly Sprite AmountPlate = new BoxArt(new Gradient(Theme.Panel, Theme.Plum), BoxArt.Round, Theme.Brass, 4, Shadow.Card);

    /// <summary>Sets the burst off from the scene behind it.</summary>
    Solid Dimmer { get; set; } = null!;

    /// <summary>What shakes: all but the flying coins.</summary>
    Node Body { get; set; } = null!;

    Image Light { get; set; } = null!;

    Image Circle { get; set; } = null!;

    Label TitleText { get; set; } = null!;

    Image CoinText { get; set; } = null!;

    Label Amount { get; set; } = null!;

    /// <summary>One of the flying coins.</summary>
    static Image GoldImage() => new Image(ArtFiles.Art("objects", "coin")).Sized(72);

    void Build()
    {
        Dimmer = Add(new Solid(Theme.Shade.WithAlpha(0.6)).Fill());
        Body = Add(new Node().Fill());
        // Shares the disc's centre, so that the rays turn around it.
        Light = Body.Add(new Image(ArtFiles.Art("objects", "rays")) { Tint = Theme.GoldLight.WithAlpha(0.55) }.Sized(980).Centred(0, 40));
        Circle = Body.Add(new Image(Disc).Sized(300).Centred(0, 40).With(
            new Image(ArtFiles.Art("objects", "coins-4")).Sized(210).Centred(0, 6)));
        TitleText = Body.Add(new Label("TEBRİKLER!", Fonts.Title(80)).Centred(0, 270));
        // Its top is at -190 + 48 = -142, which leaves 32 below the disc's edge at 40 - 150 =
        // -110.
        CoinText = Body.Add(new Image(AmountPlate).Sized(460, 96).Centred(0, -190));
        // Stays empty until SetData; as the plate's child it scales with it.
        Amount = CoinText.Add(new Label(Fonts.Heavy(52).In(Theme.GoldLight).Outlined(Theme.TitleOutline)).Fill(24, 0, 24, 0));
    }
}
