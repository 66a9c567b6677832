using Okey.LocalServer.Accounts;
using Okey.LocalServer.Hosting;

namespace Okey.LocalServer.Social;

/// <summary>The social subject: friends, likes, reports, blocking, private chat, gifts, the community and invitations to the game.</summary>
public sealed class Society
{
    internal Society(World world)
    {
        _ = new Friendships(world);
        _ = new Likes(world);
        _ = new Reports(world);
        _ = new Blocking(world);
        Chat = new PrivateChat(world);
        _ = new ItemGifts(world);
        _ = new CoinGifts(world);
        _ = new Community(world);
        _ = new GameInvitations(world);
        _ = new Welcome(world, Chat);
        world.Accounts.Deleted += account => Forget(world, account);
    }

    internal PrivateChat Chat { get; }

    /// <summary>The other player that a command names under that key; a command never acts on its sender through it.</summary>
    internal static Account Other(World world, Command command, string key)
    {
        var other = world.Accounts.Find(command.Text(key)) ?? throw new Refusal(Refusal.NotFound);
        return other == command.Account ? throw new Refusal(Refusal.BadRequest) : other;
    }

    /// <summary>Takes a deleted player out of everyone's lists, so that no count or list keeps a ghost.</summary>
    void Forget(World world, Account gone)
    {
        foreach (var account in world.Accounts.All)
        {
            account.Friends.Remove(gone.Id);
            account.FriendRequests.Remove(gone.Id);
            account.LikedBy.Remove(gone.Id);
            account.Blocked.Remove(gone.Id);
            account.WaitingGifts.RemoveAll(gift => gift.FromId == gone.Id);
        }
        Chat.Forget(gone);
    }
}
