using Okey.LocalServer.Accounts;
using Okey.LocalServer.Hosting;

namespace Okey.LocalServer.Social;

/// <summary>Reports of players, one per player reported and a few a day, so that reporting cannot be used to flood.</summary>
sealed class Reports
{
    /// <summary>Reports a player may make in a day.</summary>
    public const int DailyLimit = 5;

    /// <summary>Chat, avatar, nickname, other and cheating, as the client numbers them.</summary>
    const int FirstType = 1, LastType = 5;

    public Reports(World world) => world.Routes.Command("report", command =>
    {
        var account = command.Account;
        var reported = Society.Other(world, command, "reported_id");
        var type = command.Int("type");
        if (type is < FirstType or > LastType)
            throw new Refusal(Refusal.BadRequest);
        if (account.Reports.Any(report => report.ReportedId == reported.Id))
            throw new Refusal("already_reported");
        if (account.Reports.Count(report => report.At > world.Now - TimeSpan.SecondsPerDay) >= DailyLimit)
            throw new Refusal("report_limit_exceeded");
        account.Reports.Add(new Report(reported.Id, type, world.Now));
        command.Reply();
    });
}
