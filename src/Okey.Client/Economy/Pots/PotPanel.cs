using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Sprites;

namespace Okey.Client.Economy.Pots;

/// <summary>The picture of a pot or gift box, with the glow that only pots stand in.</summary>
public sealed class PotPanel : Node
{
    public PotPanel()
    {
        PotLight = Add(new Image(new GlowArt(Theme.GoldLight.WithAlpha(0.85))).Sized(560).Centred());
        PotImage = Add(new Image().Sized(360).Centred());
    }

    public PotType Type { get; private set; } = PotType.NA;

    public IReadOnlyList<Sprite> PotTypes { get; init; } = SpriteCatalogue.PotTypes;

    public Image PotImage { get; }

    public Image PotLight { get; }

    /// <summary>Only the six types from <see cref="PotType.L1"/> to <see cref="PotType.GiftBox3"/> have a picture.</summary>
    public void SetData(PotType type)
    {
        if (!PotKinds.IsShown(type))
            throw new ArgumentOutOfRangeException(nameof(type), type, "a pot type without a picture");
        Type = type;
        PotImage.Sprite = PotTypes[(int)type];
        PotLight.Active = !PotKinds.IsGiftBox(type);
        // A gift box stands a little smaller, as its picture fills more of its square than a pot's does.
        PotImage.Size = PotKinds.IsGiftBox(type) ? (320, 320) : (360, 360);
    }
}
