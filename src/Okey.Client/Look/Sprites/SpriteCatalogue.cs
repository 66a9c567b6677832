namespace Okey.Client.Look.Sprites;

/// <summary>The pictures that screens hold in fields of their own, under the names of those fields, for layouts to set.</summary>
public static class SpriteCatalogue
{
    static readonly Color Ivory = Color.Hex(0xFFF8E7), Lilac = Color.Hex(0xC9B8F0), Heart = Color.Hex(0xFF5A40);

    // Money.

    public static Sprite Coin => ArtFiles.Svg("objects/coin");

    public static Sprite Gem => ArtFiles.Svg("objects/gem");

    public static Sprite CoinSprite => Coin;

    public static Sprite GemSprite => Gem;

    public static Sprite GoldSprite => Coin;

    // Pots and jackpots.

    /// <summary>The pots by <c>PotType</c>: three pots, then three gift boxes.</summary>
    public static IReadOnlyList<Sprite> PotTypes { get; } =
    [
        ArtFiles.Svg("objects/pot-1"), ArtFiles.Svg("objects/pot-2"), ArtFiles.Svg("objects/pot-3"),
        ArtFiles.Svg("objects/gift-box-1"), ArtFiles.Svg("objects/gift-box-2"), ArtFiles.Svg("objects/gift-box-3"),
    ];

    public static IReadOnlyList<Sprite> PotSprites => PotTypes;

    public static Sprite JugSprite => ArtFiles.Svg("objects/jug");

    public static Sprite JugSpriteDisabled => new Greyed(JugSprite);

    public static Sprite CubeSprite => ArtFiles.Svg("objects/cruse");

    public static Sprite CubeSpriteDisabled => new Greyed(CubeSprite);

    public static Sprite CruseSprite => CubeSprite;

    // Daily bonus and the new year's boxes.

    /// <summary>The chests of the daily missions by step, the first for none done.</summary>
    public static IReadOnlyList<Sprite> StateChests { get; } = [.. Enumerable.Range(1, 5).Select(step => ArtFiles.Svg($"objects/chest-{step}"))];

    /// <summary>The closed look of a step still to come.</summary>
    public static Sprite DBHidden => ArtFiles.Svg("objects/chest-hidden");

    public static IReadOnlyList<Sprite> GiftSprites { get; } = [.. Enumerable.Range(1, 3).Select(box => ArtFiles.Svg($"objects/gift-box-{box}"))];

    // Leaderboards, for ranks 1 to 3.

    public static IReadOnlyList<Sprite> PrizeSprites { get; } = [.. Enumerable.Range(1, 3).Select(rank => ArtFiles.Svg($"objects/medal-{rank}"))];

    public static IReadOnlyList<Sprite> CrownSprites { get; } = [.. Enumerable.Range(1, 3).Select(rank => ArtFiles.Svg($"objects/crown-{rank}"))];

    /// <summary>The three wings beside the winner of the first place; gold like its medal.</summary>
    public static IReadOnlyList<Sprite> WingSprites0 { get; } = Wings(null);

    public static IReadOnlyList<Sprite> WingSprites1 { get; } = Wings(Color.Hex(0xE4E8F4));

    public static IReadOnlyList<Sprite> WingSprites2 { get; } = Wings(Color.Hex(0xF0A878));

    // Chats: the emojis of private messages by <c>PCEmojiType</c>.

    public static IReadOnlyList<Sprite> Emojis { get; } =
        [.. ((string[])["laugh", "sob", "mock", "kiss", "cool", "grumpy"]).Select(face => ArtFiles.Svg($"faces/{face}"))];

    // Profiles.

    public static Sprite Like => new Tinted(ArtFiles.Svg("glyphs/like"), Ivory);

    /// <summary>Shown once the player likes the profile, for taking the like back.</summary>
    public static Sprite Dislike => new Tinted(ArtFiles.Svg("glyphs/like"), Heart);

    public static Sprite Add => ArtFiles.Svg("glyphs/person-add");

    public static Sprite Remove => ArtFiles.Svg("glyphs/person-remove");

    public static Sprite AddFriendSprite => Add;

    public static Sprite RemoveFriendSprite => Remove;

    /// <summary>The friend button of the player's own profile, which leads to the friends.</summary>
    public static Sprite Friend => ArtFiles.Svg("objects/friends");

    public static Sprite Blocked => new Tinted(ArtFiles.Svg("glyphs/block"), Heart);

    public static Sprite NotBlocked => new Tinted(ArtFiles.Svg("glyphs/block"), Lilac);

    public static Sprite Online => new StatusDot(Color.Hex(0x86DC45), Color.Hex(0x3FA524));

    public static Sprite OnlineVip => new StatusDot(Color.Hex(0xFFE08A), Color.Hex(0xEBAF2F));

    public static Sprite Offline => new StatusDot(Color.Hex(0x9A8FBA), Color.Hex(0x5C5572));

    /// <summary>Silver and bronze wings are the gold one, drained and then coloured.</summary>
    static Sprite[] Wings(Color? metal)
    {
        Sprite wing = metal is { } colour ? new Tinted(new Greyed(ArtFiles.Svg("objects/wing")), colour) : ArtFiles.Svg("objects/wing");
        return [wing, wing, wing];
    }
}
