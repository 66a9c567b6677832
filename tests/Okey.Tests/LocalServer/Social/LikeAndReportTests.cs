/*
 * Checks likes, which can be taken back, and reports, which are limited per player and per day.
 * Likes are read through the HTTP profile as a given viewer sees it, while reports are judged by
 * the error codes of the socket. The report test depends on its order, because accepted reports
 * add up towards the daily limit.
 */
using Okey.Client.Model.Profiles;

namespace Okey.Tests.LocalServer.Social;

public sealed class LikeAndReportTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The session key identifies the viewer, on whom IsLiked depends. LikeCount is the shown
    /// player's own.
    /// </summary>
    async Task<Profile> Seen(RawClient viewer, RawClient shown) =>
        new(Wire.Read(await server.Get($"players/{shown.Id}?user_id={viewer.Id}&sk={viewer.SessionKey}")));

    [Fact]
    public async Task ALikeCountsOnceAndShowsInTheLikedPlayersList()
    {
        var ada = await server.Join("Ada");
        var ekin = await server.Join("Ekin");
        var before = (await Seen(ada, ekin)).LikeCount;
        Assert.False((await Seen(ada, ekin)).IsLiked);

        await ada.Ask("like_profile", new { user_id = ekin.Id });
        await ada.Ask("like_profile", new { user_id = ekin.Id });
        var liked = await Seen(ada, ekin);
        // Two likes by the same player add one. The count is compared with its earlier value
        // because it need not start at zero.
        Assert.Equal((before + 1, true), (liked.LikeCount, liked.IsLiked));
        var likers = new ProfileList(Wire.Read(await ekin.Ask("get_like_list", new { page = 0 }))).Data;
        Assert.Equal(ada.Id, likers[0].Id);

        await ada.Ask("unlike_profile", new { user_id = ekin.Id });
        Assert.Equal((before, false), ((await Seen(ada, ekin)).LikeCount, (await Seen(ada, ekin)).IsLiked));
        Assert.Equal("bad_request", await ada.ErrorOf("like_profile", new { user_id = ada.Id }));
    }

    [Fact]
    public async Task APlayerReportsEachOtherPlayerOnceAndOnlyAFewADay()
    {
        var ada = await server.Join("Ada");
        var others = new List<RawClient>();
        for (var index = 0; index < 6; index++)
            others.Add(await server.Join($"Oyuncu {index}"));

        Assert.Equal("bad_request", await ada.ErrorOf("report", new { reported_id = others[0].Id, type = 9 }));
        await ada.Ask("report", new { reported_id = others[0].Id, type = 5 });
        // A different type does not make it a new report: the pair of players decides.
        Assert.Equal("already_reported", await ada.ErrorOf("report", new { reported_id = others[0].Id, type = 1 }));
        for (var index = 1; index < 5; index++)
            await ada.Ask("report", new { reported_id = others[index].Id, type = 1 });
        // Players 0 to 4 make five accepted reports, so the sixth is refused. The two refused
        // attempts above did not use up any of the five.
        Assert.Equal("report_limit_exceeded", await ada.ErrorOf("report", new { reported_id = others[5].Id, type = 1 }));

        // One second more than a day, so the limit starts over.
        server.Pass(86_401, step: 3_600);
        await ada.Ask("report", new { reported_id = others[5].Id, type = 1 });
    }
}
