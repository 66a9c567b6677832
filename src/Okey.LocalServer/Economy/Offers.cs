namespace Okey.LocalServer.Economy;

/// <summary>A pack of the shop's first tab: gold for gems, gems for money, or a reward pot for gems.</summary>
/// <param name="Section">"coin", "gem" or "pot", as the wire names the section that holds it.</param>
/// <param name="Currency">"iap" for money, whose cost is in kuruş and only a guide to the store; else "gem".</param>
/// <param name="Amount">The gold or gems it gives; a pot pack gives one pot, <paramref name="ItemId"/>.</param>
public sealed record Pack(string Id, string Section, string Currency, int Cost, int Amount, string Art, int ItemId = 0);

/// <summary>A VIP membership for money, for so many days, days being <paramref name="Unit"/> long ("d", "w" or "m").</summary>
public sealed record Membership(string Id, string Title, int Cost, int Count, string Unit, long BonusCoin, int BonusGem, string Art)
{
    public long Seconds => Count * Unit switch { "w" => 7L, "m" => 30L, _ => 1L } * 86_400;
}

/// <summary>A skin or a set of skins for gems, sold from a level on; the id's last digit is 0 for a rack, 1 for tiles, 2 for both.</summary>
public sealed record SkinSet(string Id, string Title, int[] Contents, int Cost, int LevelLimit, bool IsVip = false);

/// <summary>One thing a campaign gives: gold, gems, VIP seconds, or so many of an item.</summary>
/// <param name="Type">"coin", "gem", "vip" or "item".</param>
public sealed record Content(string Type, long Amount, int ItemId = 0);

/// <summary>An offer for a week, renewed every week under a new campaign id, with an optional reward pot opened after it.</summary>
/// <param name="ExtraPot">The pot type given with it, or -1 for none.</param>
public sealed record Deal(
    string Key, string ProductId, string Title, string Description, int Discount, string Currency, int Cost, Content[] Contents,
    int ExtraPot, string ExtraPotHeader, string Art);
