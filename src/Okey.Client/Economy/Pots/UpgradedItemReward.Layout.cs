/*
 * Lays out the pop-up for a new item or set. RewardPanel holds both presentations, RewardImage for
 * a single item and SetPanel for a set, and ShowPictures switches one on and the other off before
 * the entrance plays.
 */
using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Economy.Pots;

public sealed partial class UpgradedItemReward
{
    GameButton CloseBtn = null!;
    Image BackLight = null!, Shine = null!, RewardImage = null!, SetCueImage = null!;
    Sparkles ParticleImage = null!;
    Solid WhiteImage = null!;
    Node RewardPanel = null!, SetPanel = null!;
    /// <summary>
    /// Starts with the set's heading; ShowPictures overwrites it only for a single item, with that
    /// item's title.
    /// </summary>
    Label RewardHeader = null!;
    /// <summary>
    /// Matched by index to the five prefixes in SetTiles, so both must change together: the fifth
    /// image gets "joker_" plus the card id.
    /// </summary>
    Image[] SetCards = null!;

    void Build()
    {
        this.Fill().With(
            new Solid(RewardStage.Dimmer).Fill().Blocking(),
            BackLight = new Image(RewardStage.Light) { Tint = Theme.GoldLight.WithAlpha(0.6) }.Sized(RewardStage.LightSide).Centred(0, 40),
            ParticleImage = new Sparkles(),
            Shine = new Image(new StarArt(new Gradient(Color.White.WithAlpha(0.9), Theme.GoldLight.WithAlpha(0.5)), Color.White.WithAlpha(0), 0, 16, 0.35))
                .Sized(820).Centred(0, 40),
            RewardPanel = new Node().Sized(1200, 760).Centred(0, 40).With(
                new Label("YENİ EŞYAN", Fonts.Heading.In(Theme.Lilac)).Centred(0, 330),
                RewardHeader = new Label("YENİ SET", Fonts.Title(72)).Centred(0, 260),
                RewardImage = new Image().Sized(360).Centred(0, 0),
                SetPanel = new Node().Fill().With(
                    SetCueImage = new Image().Sized(800, Node.Auto).Centred(0, 80),
                    new Row(12).Centred(0, -160).With(SetCards = [.. Enumerable.Range(0, 5).Select(_ => new Image().Sized(104, 144))]))),
            CloseBtn = new GameButton("TAMAM", Hue.Green, OnCloseClick).Sized(440, 120).Centred(0, -390),
            WhiteImage = new Solid(Color.White).Fill());
        // The flash fills the whole pop-up and remains there at alpha 0, so it must let presses
        // through to the close button.
        WhiteImage.PassesHits = true;
    }
}
