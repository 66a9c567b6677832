namespace Okey.Client.Model.Items;

/// <summary>The three reward pots: the items that stand for them, and the titles that the client gives them.</summary>
public static class RewardPots
{
    public static PotType TypeOfItem(int itemId) => itemId switch
    {
        5 => PotType.L1,
        6 => PotType.L2,
        7 => PotType.L3,
        _ => PotType.NA,
    };

    public static string? Title(PotType type) => type switch
    {
        PotType.L1 => "KÜÇÜK ÇANAK",
        PotType.L2 => "ORTA ÇANAK",
        PotType.L3 => "BÜYÜK ÇANAK",
        _ => null,
    };
}
