/*
 * Builds the celebration's content and brings it in. The constructor calls Build, which places the
 * nodes; OnStart then calls Enter, which shrinks or fades them to nothing and tweens them in.
 * Enter finishes by running its callback, LetItClose, before which Close ignores taps.
 */
using Okey.Client.Look;
using Okey.Client.Look.Art;

namespace Okey.Client.Lobbies.Jackpots;

public abstract partial class BreakAnimation
{
    static readonly Sprite AmountPlate = new BoxArt(new Gradient(Theme.Panel, Theme.Plum), BoxArt.Round, Theme.Brass, 4, Shadow.Card);

    Solid Dimmer { get; set; } = null!;

    Image Light { get; set; } = null!;

    Image Picture { get; set; } = null!;

    Label TitleText { get; set; } = null!;

    Image AmountPanel { get; set; } = null!;

    /// <summary>The amount won.</summary>
    public Label CoinText { get; private set; } = null!;

    Label Hint { get; set; } = null!;

    void Build(string title, string picture)
    {
        Dimmer = Add(new Solid(Theme.Shade.WithAlpha(0.86)).Fill());
        Light = Add(new Image(ArtFiles.Art("objects", "rays")) { Tint = Theme.GoldLight.WithAlpha(0.5) }.Sized(1000).Centred(0, 60));
        Add(new Image(new GlowArt(Theme.GoldLight.WithAlpha(0.45))).Sized(620).Centred(0, 60));
        Picture = Add(new Image(ArtFiles.Art("objects", picture)).Sized(380).Centred(0, 60));
        TitleText = Add(new Label(title, Fonts.Title(88)).Centred(0, 340));
        AmountPanel = Add(new Image(AmountPlate).Sized(560, 112).Centred(0, -220).With(
            new Image(ArtFiles.Art("objects", "coin")).Sized(84).At(Anchor.Left, 58)));
        CoinText = AmountPanel.Add(new Label(Fonts.Heavy(60).In(Theme.Lime).Outlined(Theme.TitleOutline)).Fill(110, 0, 36, 0));
        Hint = Add(new Label("Kapatmak için dokun", Fonts.Body.In(Theme.Lilac)).Centred(0, -340));
        // Added last, so that it covers the content and a tap anywhere reaches Close.
        Add(new Button(Close).Fill());
    }

    /// <summary>The picture bursts in under a turning light; then the amount and the title.</summary>
    void Enter(Action done)
    {
        // Set before the tweens, or the delayed parts would stand at full size until their turn
        // came.
        Dimmer.Alpha = Hint.Alpha = 0;
        Light.Scale = Picture.Scale = TitleText.Scale = AmountPanel.Scale = Vec.Zero;
        Dimmer.FadeTo(1, 0.3);
        // The endless turn, one round in 8 seconds, waits until the light has grown.
        Light.ScaleTo(1, 0.8).Then(() => Light.RotateTo(Light.Rotation + 360, 8).Loop());
        Picture.ScaleTo(1, 0.5, Ease.OutBack);
        TitleText.ScaleTo(1, 0.4, Ease.OutBack).Delay(0.3);
        // The amount is in after 0.5 + 0.4 = 0.9 seconds, and that allows closing; the hint starts
        // at 1 second, after a tap has begun to count.
        AmountPanel.ScaleTo(1, 0.4, Ease.OutBack).Delay(0.5).Then(done);
        Hint.FadeTo(1, 0.4).Delay(1);
    }
}
