/*
 * Covers friendship from request to removal, between two players and with the residents that the
 * server plays itself. Tests send socket requests as one player, then check the reply, the event
 * that reaches the other player and the lists on both accounts. A newcomer already has friends and
 * a waiting request, so the checks look for a given id or compare with an earlier count instead of
 * expecting empty lists.
 */
using Okey.Client.Model.Chat;
using Okey.Client.Model.Friends;
using Okey.Client.Model.Profiles;

namespace Okey.Tests.LocalServer.Social;

public sealed class FriendshipTests : IDisposable
{
    /// <summary>
    /// The request carries a list of installed friends; these tests have none to name.
    /// </summary>
    static readonly object NoFacebook = new { installed_friends = Array.Empty<string>() };

    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task TwoPlayersBecomeFriendsByARequestAndItsAnswer()
    {
        var ada = await server.Join("Ada");
        var ekin = await server.Join("Ekin");

        var sent = new FriendRequest(Wire.Read(await ada.Ask("add_friend", new { friend_id = ekin.Id })));
        // A request alone makes no friendship: IsFriend stays false until the other player
        // accepts.
        Assert.Equal(("request_sent", ekin.Id, false), (sent.Status, sent.Friend.Id, sent.Friend.IsFriend));
        Assert.Equal(ada.Id, new Profile(Wire.Read(await ekin.Event("friend_request_received"))).Id);
        Assert.Contains(ada.Id, new FriendRequests(Wire.Read(await ekin.Ask("get_friend_requests"))).Data.Select(asker => asker.Id));

        await ekin.Ask("accept_friend_request", new { friend_id = ada.Id });
        // Accepting uses the request up, so a second answer finds nothing to accept.
        Assert.Equal("not_found", await ekin.ErrorOf("accept_friend_request", new { friend_id = ada.Id }));
        Assert.Contains(ekin.Id, new FriendsData(Wire.Read(await ada.Ask("get_friends_data", NoFacebook))).Friends.Select(friend => friend.Id));
        // The viewer's id and session key go along because IsFriend depends on who is looking.
        var seen = new Profile(Wire.Read(await server.Get($"players/{ekin.Id}?user_id={ada.Id}&sk={ada.SessionKey}")));
        Assert.True(seen.IsFriend);
        // Asking an existing friend is answered with a status in an ordinary reply, not with an
        // error.
        Assert.Equal("already_friend", new FriendRequest(Wire.Read(await ada.Ask("add_friend", new { friend_id = ekin.Id }))).Status);

        // Ekin has to leave and log in again, because Ada is told of a friend's login only when
        // one happens after they became friends.
        await ekin.Close();
        var back = await server.LogIn(ekin.Credentials!);
        Assert.Equal(ekin.Id, new Profile(Wire.Read(await ada.Event("friend_logged_in"))).Id);

        Assert.Equal("removed_friend", new FriendRequest(Wire.Read(await back.Ask("remove_friend", new { friend_id = ada.Id }))).Status);
        // Removal by one side must clear the friendship on both accounts.
        Assert.DoesNotContain(ekin.Id, ada.Account.Friends);
        Assert.DoesNotContain(ada.Id, back.Account.Friends);
    }

    [Fact]
    public async Task ADeclinedRequestLeavesBothAsTheyWereAndNobodyBefriendsThemself()
    {
        var ada = await server.Join("Ada");
        var ekin = await server.Join("Ekin");
        var friendsBefore = ada.Account.Friends.Count;
        await ada.Ask("add_friend", new { friend_id = ekin.Id });
        await ekin.Ask("reject_friend_request", new { friend_id = ada.Id });
        Assert.Equal(friendsBefore, ada.Account.Friends.Count);
        Assert.DoesNotContain(ada.Id, ekin.Account.FriendRequests);
        Assert.Equal("bad_request", await ada.ErrorOf("add_friend", new { friend_id = ada.Id }));
        Assert.Equal("not_found", await ada.ErrorOf("add_friend", new { friend_id = "404" }));
    }

    /// <summary>
    /// Joining gives a newcomer online resident friends, one friend request and one unread greeting
    /// from the player who sent that request.
    /// </summary>
    [Fact]
    public async Task ANewcomerKnowsAFewResidentsAndResidentsTakeEveryRequest()
    {
        var ada = await server.Join("Ada");
        var friends = new FriendsData(Wire.Read(await ada.Ask("get_friends_data", NoFacebook))).Friends;
        Assert.NotEmpty(friends);
        Assert.All(friends, friend => Assert.True(friend.isOnline && server.World.Read(() => server.World.Accounts.Get(friend.Id).IsResident)));
        Assert.Contains(friends, friend => friend.GameState is { TableId: > 0 });

        var asker = Assert.Single(new FriendRequests(Wire.Read(await ada.Ask("get_friend_requests"))).Data);
        var greeting = Assert.Single(new ChatSessions(Wire.Read(await ada.Ask("get_chat_sessions")), ada.Id).Sessions);
        Assert.Equal((asker.Id, false), (greeting.Participant!.Id, greeting.IsRead));
        // The asker wrote first, so the newcomer's answer is what opens the conversation.
        Assert.Equal("reply_to_continue", (string)(await ada.Ask("get_chat_session_info", new { participant_id = asker.Id }))["reason"]!);
        await ada.Ask("accept_friend_request", new { friend_id = asker.Id });

        // Picked after the asker was accepted, so the stranger cannot be the asker and the count
        // below grows by two separate players.
        var stranger = server.World.Read(() => server.World.Accounts.Residents.First(resident => !ada.Account.Friends.Contains(resident.Id)));
        var added = new FriendRequest(Wire.Read(await ada.Ask("add_friend", new { friend_id = stranger.Id })));
        Assert.Equal("added_friend", added.Status);
        var profile = new Profile(Wire.Read((await ada.Ask("my_profile"))["profile"]!));
        // One more for the accepted asker and one for the stranger, whose friendship starts at
        // once without an answer.
        Assert.Equal(friends.Length + 2, profile.FriendCount);
    }
}
