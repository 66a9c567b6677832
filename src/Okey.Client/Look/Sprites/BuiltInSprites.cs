using System.Collections.Frozen;
using Okey.Client.Look.Art;

namespace Okey.Client.Look.Sprites;

/// <summary>The sprites that screens load by name from the game's built-in resources rather than from a bundle.</summary>
public static class BuiltInSprites
{
    static readonly FrozenDictionary<string, Func<Sprite>> Recipes = new Dictionary<string, Func<Sprite>>
    {
        // Avatars: the frame and the picture shown until the player's own arrives.
        ["circle_purple"] = () => new AvatarRing(Color.Hex(0xFFF8E7), Color.Hex(0xB9A6E0)),
        ["circle_green"] = () => new AvatarRing(Color.Hex(0xDBFF5E), Color.Hex(0x3FA524)),
        ["profile_mask_purple"] = () => new RoundCrop(ArtFiles.Svg("people/avatar-empty")),
        ["profile_mask_green"] = () => new RoundCrop(ArtFiles.Svg("people/avatar-empty")),

        // Money and pots.
        ["coin"] = () => SpriteCatalogue.Coin,
        ["gem_icon"] = () => SpriteCatalogue.Gem,
        ["pot_01"] = () => SpriteCatalogue.PotTypes[(int)PotType.L1],
        ["pot_02"] = () => SpriteCatalogue.PotTypes[(int)PotType.L2],
        ["pot_03"] = () => SpriteCatalogue.PotTypes[(int)PotType.L3],

        // Buttons and tags of the shop and the daily bonus.
        ["select_room_button"] = () => new ButtonArt(Hue.Green, ButtonState.Normal),
        ["locked_button"] = () => new ButtonArt(Hue.Green, ButtonState.Disabled),
        ["bonus_active"] = () => new ButtonArt(Hue.Gold, ButtonState.Normal),
        ["bonus_passive"] = () => new ButtonArt(Hue.Plum, ButtonState.Normal),
        ["mostpopuler_bg"] = () => Pill(Hue.Red),
        ["besta_value_bg"] = () => Pill(Hue.Green),

        // Lists of friends.
        ["online_icon"] = () => SpriteCatalogue.Online,
        ["offline_icon"] = () => SpriteCatalogue.Offline,
        ["new_checked"] = () => CheckBoxFace.On,
        ["unchecked"] = () => CheckBoxFace.Off,
        ["girl_friends"] = () => ArtFiles.Svg("people/hostess"),
    }.ToFrozenDictionary();

    public static IEnumerable<string> Names => Recipes.Keys;

    /// <summary>The sprite of that name; a name that the game does not have is a defect, shown as the stand-in and logged when drawn.</summary>
    public static Sprite Get(string name) => Recipes.TryGetValue(name, out var recipe) ? recipe() : new MissingSprite(name, StandIn);

    /// <summary>What the game shows in place of a picture that it does not have.</summary>
    public static SvgSprite StandIn => ArtFiles.Svg("table/gift-spot");

    // Round at both ends, whatever its size: the corners are cut to half the height.
    static ButtonArt Pill(Hue hue) => new(hue, ButtonState.Normal, Radius: double.MaxValue, Lip: 3);
}
