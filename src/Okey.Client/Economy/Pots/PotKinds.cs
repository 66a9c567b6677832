namespace Okey.Client.Economy.Pots;

/// <summary>Which pot an inventory item opens as, and which pot types can be shown at all.</summary>
public static class PotKinds
{
    /// <summary>6 and 7 are the medium and large pots, 40 to 42 the gift boxes; every other item opens as the small pot.</summary>
    public static PotType Of(Item item) => item.Id switch
    {
        6 => PotType.L2,
        7 => PotType.L3,
        40 => PotType.GiftBox1,
        41 => PotType.GiftBox2,
        42 => PotType.GiftBox3,
        _ => PotType.L1,
    };

    public static bool IsShown(PotType type) => type is >= PotType.L1 and <= PotType.GiftBox3;

    public static bool IsGiftBox(PotType type) => type is >= PotType.GiftBox1 and <= PotType.GiftBox3;

    /// <summary>The breaking sound: a bigger pot sounds bigger, and a gift box as the large pot.</summary>
    public static AudioType Sound(PotType type) => type switch
    {
        PotType.L1 => AudioType.PotLevel1,
        PotType.L2 => AudioType.PotLevel2,
        _ => AudioType.PotLevel3,
    };
}
