using Okey.LocalServer.Accounts;
using Okey.LocalServer.Hosting;

namespace Okey.LocalServer.Tables;

/// <summary>A room of the lobby: the bet of its tables, who may enter it, its jug, and the residents' tables standing in it.</summary>
/// <param name="CoinCap">The most gold a player may hold to enter.</param>
/// <param name="PotType">The pot of its tables, numbered as on the wire; -1 for none.</param>
/// <param name="MaxUserCount">How many may be in the room at once, the residents at its tables counted.</param>
/// <param name="JugMinimum">The gold the jug must hold before it can be broken.</param>
/// <param name="StandingTables">The tables the residents keep playing at, whether anyone looks or not.</param>
public sealed record Room(
    int Id,
    string Title,
    int MinBet,
    int MaxBet,
    long CoinCap,
    bool IsVip = false,
    int PotType = 0,
    int MaxUserCount = 500,
    int JugMinimum = 0,
    int StandingTables = 5)
{
    public const int NoPot = -1;

    /// <summary>The rooms of a server unless its options name others, cheapest first.</summary>
    public static IReadOnlyList<Room> All { get; } =
    [
        new(1, "ÇAYLAK", MinBet: 100, MaxBet: 1_000, CoinCap: 200_000, PotType: NoPot, JugMinimum: 4_000),
        new(2, "ACEMİ", MinBet: 1_000, MaxBet: 10_000, CoinCap: 2_000_000, PotType: 0, JugMinimum: 40_000),
        new(3, "USTA", MinBet: 10_000, MaxBet: 100_000, CoinCap: 20_000_000, PotType: 1, JugMinimum: 400_000),
        new(4, "PROFESYONEL", MinBet: 100_000, MaxBet: 1_000_000, CoinCap: 200_000_000, PotType: 2, JugMinimum: 4_000_000),
        new(6, "EFSANE", MinBet: 1_000_000, MaxBet: 10_000_000, CoinCap: long.MaxValue, PotType: 2, MaxUserCount: 200, JugMinimum: 40_000_000),
        new(5, "VIP SALON", MinBet: 5_000, MaxBet: 500_000, CoinCap: long.MaxValue, IsVip: true, PotType: 2, MaxUserCount: 100, JugMinimum: 200_000),
    ];

    /// <summary>Whether a player with so much gold may play here.</summary>
    public bool Admits(long coin) => coin >= MinBet && coin <= CoinCap;

    /// <summary>Refuses a player whom the room keeps out: from a VIP room without VIP, with gold under its bet or over its cap.</summary>
    public void Admit(Account account, long now)
    {
        if (IsVip && !account.IsVip(now))
            throw new Refusal("not_vip");
        if (account.Coin < MinBet)
            throw new Refusal("insufficient_coin");
        if (account.Coin > CoinCap)
            throw new Refusal("coin_cap_reached");
    }

    /// <summary>Where quick play seats a player: the dearest open room whose bet is a tenth of the player's gold or less.</summary>
    public static Room? ForQuickPlay(IEnumerable<Room> rooms, long coin)
    {
        var open = rooms.Where(room => !room.IsVip && room.Admits(coin)).OrderBy(room => room.MinBet).ToList();
        return open.LastOrDefault(room => room.MinBet * 10L <= coin) ?? open.FirstOrDefault();
    }
}
