namespace Okey.LocalServer.Accounts;

/// <summary>What a player won by ending a league among its first three, kept until its client has been told.</summary>
public sealed record LeagueReward(int League, int Rank, int Gems);

public sealed partial class Account
{
    public LeagueReward? LeagueReward { get; set; }
}
