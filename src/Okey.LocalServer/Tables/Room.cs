namespace Okey.LocalServer.Tables;

/// <summary>A room of the lobby: the bet of its tables, who may enter it, and the tables standing in it.</summary>
/// <param name="CoinCap">The most gold a player may hold to enter.</param>
/// <param name="PotType">The pot of its tables, numbered as on the wire; -1 for none.</param>
public sealed record Room(int Id, string Title, int MinBet, int MaxBet, long CoinCap, bool IsVip = false, int PotType = 0)
{
    public const int NoPot = -1;

    /// <summary>The rooms of a server, cheapest first.</summary>
    public static IReadOnlyList<Room> All { get; } =
    [
        new(1, "ÇAYLAK", MinBet: 100, MaxBet: 1_000, CoinCap: 200_000, PotType: NoPot),
        new(2, "ACEMİ", MinBet: 1_000, MaxBet: 10_000, CoinCap: 2_000_000, PotType: 0),
        new(3, "USTA", MinBet: 10_000, MaxBet: 100_000, CoinCap: 20_000_000, PotType: 1),
        new(4, "PROFESYONEL", MinBet: 100_000, MaxBet: 1_000_000, CoinCap: long.MaxValue, PotType: 2),
        new(5, "VIP SALON", MinBet: 5_000, MaxBet: 500_000, CoinCap: long.MaxValue, IsVip: true, PotType: 2),
    ];

    /// <summary>Whether a player with so much gold may play here.</summary>
    public bool Admits(long coin) => coin >= MinBet && coin <= CoinCap;

    /// <summary>Where quick play seats a player: the dearest open room whose bet is a tenth of the player's gold or less.</summary>
    public static Room? ForQuickPlay(long coin)
    {
        var open = All.Where(room => !room.IsVip && room.Admits(coin)).ToList();
        return open.LastOrDefault(room => room.MinBet * 10L <= coin) ?? open.FirstOrDefault();
    }
}
