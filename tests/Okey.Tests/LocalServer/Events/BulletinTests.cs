/*
 * Checks that the server's bulletin (announcements, in-house advert and daily gold gift) reaches a
 * player with pictures that can be fetched and decoded. Each test runs against its own TestServer,
 * reads the JSON answers through the client's records with Wire.Read, and passes the addresses
 * found there to PictureAt. The gift test also moves the clock a day on, because a player receives
 * nothing on the day of joining.
 */
using System.Net;
using Okey.Client.Model.Configuration;
using Okey.Client.Model.LiveEvents;
using Okey.Client.Model.Profiles;
using Okey.LocalServer.Events;
using SkiaSharp;

namespace Okey.Tests.LocalServer.Events;

public sealed class BulletinTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>Fetches a picture as the client's picture cache would, and decodes it.</summary>
    async Task<SKSizeI> PictureAt(string url)
    {
        using var answer = await server.Http.GetAsync(url);
        Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
        using var bitmap = SKBitmap.Decode(await answer.Content.ReadAsByteArrayAsync());
        // SKBitmap.Decode returns null for bytes it can't read as an image, so an answer that is
        // OK but not a picture fails here.
        Assert.NotNull(bitmap);
        return new SKSizeI(bitmap.Width, bitmap.Height);
    }

    [Fact]
    public async Task TheAnnouncementsAndTheAdvertComeWithTheirPictures()
    {
        var client = await server.Join();
        var presentations = Wire.Read(await server.Get($"presentations?user_id={client.Id}"), token => new Presentations(token)).Data;
        Assert.Equal([1, 2, 3], presentations.Select(presentation => presentation.Id));
        // One opens a detail picture, one opens nothing, one opens an address.
        Assert.Equal(
            [(true, false), (false, false), (false, true)],
            presentations.Select(presentation => (presentation.ImgUrl!.Length > 0, presentation.RedirectUrl!.Length > 0)));
        // An empty address means there is no picture, so it is skipped; only the first
        // presentation has a detail picture to fetch as well as its icon.
        foreach (var url in presentations.SelectMany(presentation => new[] { presentation.IconUrl!, presentation.ImgUrl! }).Where(url => url.Length > 0))
            Assert.True((await PictureAt(url)).Width > 0);
        Assert.Equal(new SKSizeI(900, 420), await PictureAt(presentations[0].ImgUrl!));

        var advert = Assert.Single(Wire.Read(await server.Get("parameters"), token => new Config(token)).InHouseAds);
        Assert.Equal(Bulletin.AdvertLink, advert.Link);
        Assert.Equal(new SKSizeI(1000, 300), await PictureAt(advert.ImgUrl!));
        Assert.Equal(HttpStatusCode.NotFound, (await server.Http.GetAsync("events/nothing.png")).StatusCode);
    }

    [Fact]
    public async Task TheAnnouncementComesOnceFromTheSecondDayWithGoldTheServerHasAlreadyGiven()
    {
        var client = await server.Join();
        // The day of joining must bring no announcement, which makes the clock the only cause of
        // the one below.
        Assert.Null(Wire.Read((await client.Ask("my_profile"))["extra"]!, token => new ProfileExtra(token)).Announcement);

        Wire.NextDay(server);
        var reply = await client.Ask("my_profile");
        var announcement = Wire.Read(reply["extra"]!, token => new ProfileExtra(token)).Announcement!;
        Assert.Equal((Bulletin.AnnouncementId, Bulletin.AnnouncementCoin), (announcement.Id, announcement.Amount));
        Assert.Equal(new SKSizeI(720, 720), await PictureAt(announcement.ImageURL!));
        // The profile shows the gold before it, so that the client's adding the amount on closing shows the server's wallet.
        Assert.Equal((50_000L, 50_000L + Bulletin.AnnouncementCoin), ((long)reply["profile"]!["coin"]!, client.Account.Coin));

        // Asking again on the same day carries no announcement, and the coin now includes the
        // gift: the lower figure belongs only to the reply that announces it.
        var next = await client.Ask("my_profile");
        Assert.Null(next["extra"]!["announcement_data"]);
        Assert.Equal(50_000L + Bulletin.AnnouncementCoin, (long)next["profile"]!["coin"]!);
    }
}
