/*
 * Checks the reward for inviting friends, which needs an account linked by the "fb" method. The
 * test registers such an account over HTTP, logs in, invites two overlapping groups and compares
 * rewards, coins and the stored list. A guest is refused at the end.
 */
using Okey.Client.Model.Friends;

namespace Okey.Tests.LocalServer.Social;

public sealed class GameInvitationTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    static object Invite(params string[] ids) => new { friends = ids.Select(id => new { id, token = $"t-{id}" }) };

    [Fact]
    public async Task InvitingFriendsPaysOnceForEachFriendAndAnnouncesTheReward()
    {
        var token = StandInToken.Issue("fb", "7001");
        await server.Post("fb_register", ("method", "fb"), ("access_token", token), ("platform", "android"),
            ("profile", """{"id":"7001","name":"Ayşe"}"""), ("device_id", ""), ("ad_id", ""));
        var ayse = await server.LogIn(new RawCredentials("fb", "7001", token));
        var coinBefore = ayse.Account.Coin;

        // 8001 is named twice but is invited and paid for once, so the reward covers two friends.
        var result = new InviteFriendsResult(Wire.Read(await ayse.Ask("invite_friends", Invite("8001", "8002", "8001"))));
        Assert.Equal(coinBefore + result.InviteReward, result.Coin);
        Assert.Equal(["8001", "8002"], result.InvitedFriends);
        Assert.True(result.InviteReward > 0);
        // The reward is announced by a separate event, so the server's time is moved on before
        // waiting for it.
        server.Pass(3.5);
        Assert.Equal(result.InviteReward, new InviteFriendsResult(Wire.Read(await ayse.Event("invite_reward"))).InviteReward);

        var again = new InviteFriendsResult(Wire.Read(await ayse.Ask("invite_friends", Invite("8002", "8003"))));
        // 8002 was already paid for, which leaves only 8003. One friend earns half of what two
        // did: if two brought 200, this brings 100.
        Assert.Equal(result.InviteReward / 2, again.InviteReward);
        Assert.Equal(["8003"], again.InvitedFriends);
        var invited = (await ayse.Ask("get_invited_friends"))["invited_friends"]!.AsArray().Select(id => (string)id!);
        Assert.Equal(["8001", "8002", "8003"], invited);

        var guest = await server.Join("Deniz");
        Assert.Equal("not_linked", await guest.ErrorOf("invite_friends", Invite("9001")));
    }
}
