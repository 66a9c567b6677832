using System.Text.Json.Nodes;
using Okey.LocalServer.Hosting;

namespace Okey.LocalServer.Social;

/// <summary>Blocking and unblocking. A block works both ways: neither of the two can write to or give to the other.</summary>
sealed class Blocking
{
    public Blocking(World world)
    {
        world.Routes.Command("block", command =>
        {
            var account = command.Account;
            var blocked = Society.Other(world, command, "user_id");
            if (!account.Blocked.Contains(blocked.Id))
                account.Blocked.Add(blocked.Id);
            // A request from someone one has blocked is not worth an answer.
            account.FriendRequests.Remove(blocked.Id);
            command.Reply(new JsonObject { ["user_id"] = blocked.Id });
        });
        world.Routes.Command("unblock", command =>
        {
            var unblocked = Society.Other(world, command, "user_id");
            command.Account.Blocked.Remove(unblocked.Id);
            command.Reply(new JsonObject { ["user_id"] = unblocked.Id });
        });
    }
}
