/*
 * Keeps likes as ids in the liked player's LikedBy list, in the order they came, and lets players
 * like, unlike and page through their own likers. Handlers on world.Profiles add the count, and
 * whether the viewer is among the likers, to the profiles described.
 */
using Okey.LocalServer.Accounts;
using Okey.LocalServer.Hosting;

namespace Okey.LocalServer.Social;

/// <summary>Likes of profiles, and the list of who likes one's own.</summary>
sealed class Likes
{
    const int Page = 48;

    public Likes(World world)
    {
        world.Routes.Command("like_profile", command =>
        {
            var liked = Society.Other(world, command, "user_id");
            // A repeated like changes nothing, which matters because the count shown is the length
            // of this list.
            if (!liked.LikedBy.Contains(command.Account.Id))
                liked.LikedBy.Add(command.Account.Id);
            command.Reply();
        });
        world.Routes.Command("unlike_profile", command =>
        {
            Society.Other(world, command, "user_id").LikedBy.Remove(command.Account.Id);
            command.Reply();
        });
        world.Routes.Command("get_like_list", command =>
        {
            var account = command.Account;
            // Reversed, so the latest like comes first.
            var likers = Enumerable.Reverse(account.LikedBy).Select(world.Accounts.Find).OfType<Account>();
            command.Reply(world.Profiles.Of(likers.Skip(Math.Max(command.Int("page"), 0) * Page).Take(Page), account));
        });
        world.Profiles.Describing += (account, profile) => profile["profile_like_count"] = account.LikedBy.Count;
        world.Profiles.DescribingTo += (account, viewer, profile) => profile["is_liked"] = account.LikedBy.Contains(viewer.Id);
    }
}
