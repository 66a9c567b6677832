using System.Text.Json.Nodes;
using Okey.LocalServer.Accounts;
using Okey.LocalServer.Hosting;

namespace Okey.LocalServer.Social;

/// <summary>Invitations of social-network friends to the game, rewarded with gold for each friend not invited before.</summary>
sealed class GameInvitations
{
    /// <summary>The "fb_invite_reward" of the remote parameters.</summary>
    public const int RewardPerFriend = 500;

    /// <summary>Friends counted from one invitation, as many as the client lets a player choose.</summary>
    const int Largest = 50;

    /// <summary>Seconds until the reward is announced, as the client's thanks promise.</summary>
    const double Announced = 3;

    public GameInvitations(World world)
    {
        world.Routes.Command("get_invited_friends", command =>
            command.Reply(new JsonObject { ["invited_friends"] = command.Account.InvitedFriends.ToJsonArray(id => id) }));
        world.Routes.Command("invite_friends", command =>
        {
            var account = command.Account;
            // Only an account linked to the social network has friends there to invite.
            if (account.Identity.Method != Identity.Facebook)
                throw new Refusal("not_linked");
            var invited = command.Data.Array("friends").OfType<JsonObject>().Select(friend => friend.OptionalText("id")).OfType<string>()
                .Where(id => id.Length > 0 && !account.InvitedFriends.Contains(id)).Distinct().Take(Largest).ToList();
            account.InvitedFriends.AddRange(invited);
            var reward = invited.Count * RewardPerFriend;
            account.Earn(reward);
            var result = new JsonObject { ["coin"] = account.Coin, ["reward"] = reward, ["invited_friends"] = invited.ToJsonArray(id => id) };
            command.Reply(result);
            if (reward > 0)
                world.Scheduler.After(Announced, () => account.Push("invite_reward", result.DeepClone()));
        });
    }
}
