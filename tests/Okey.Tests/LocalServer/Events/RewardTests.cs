/*
 * Checks that rewards outside play (banner video, rating, offerwall and promotion video) are paid
 * once and add up in the wallet. The offerwall posts over HTTP with a signed token built by Offer,
 * while the other claims go over the player's socket. Wallets start at 50,000 gold, so each
 * expected balance is a running sum. Two servers opened one after the other on the same data
 * folder stand for a restart.
 */
using System.Net;
using Okey.Client.Model.Bonuses;
using Okey.Client.Model.LiveEvents;
using Okey.LocalServer.Events;
using Okey.LocalServer.Hosting;

namespace Okey.Tests.LocalServer.Events;

public sealed class RewardTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Builds the offerwall's form fields. The amount has no field of its own: it rides in the
    /// token's nonce, so transaction ow-1 with 700 coins becomes "ow-1-700" and is covered by the
    /// signature. Passing another key gives a token of the right shape with a wrong signature.
    /// </summary>
    static (string Name, string Value)[] Offer(string userId, string transaction, int coin, string key = StandInToken.Key) =>
        [("user_id", userId), ("token", StandInToken.Issue("offerwall", userId, nonce: $"{transaction}-{coin}", key: key))];

    [Fact]
    public async Task EachRewardIsPaidOnceThoughItsClaimComesAgainAfterARestart()
    {
        // The folder outlives the first server, so the second can load what it stored; the finally
        // block deletes it even when an assertion fails.
        var folder = Directory.CreateTempSubdirectory("okey-events-");
        try
        {
            var options = new ServerOptions { Seed = 1, DataFolder = folder.FullName };
            RawCredentials credentials;
            // The block disposes the first server before the second opens the same folder.
            using (var before = new TestServer(options))
            {
                var client = await before.Join();
                credentials = client.Credentials!;
                var video = Wire.Read(await client.Ask("claim_banner_reward"), token => new BannerClaimData(token));
                // The sums run on from 50,000: the video's 500 makes 50,500, the rating's 5,000
                // makes 55,500 and the offerwall's 700 makes 56,200.
                Assert.Equal((BannerVideo.Coin, 50_500L), (video.Reward.Reward, video.Coin));
                var rated = Wire.Read(await client.Ask("claim_rate_coin"), token => new ClaimRateResultData(token));
                Assert.Equal((RateReward.Coin, 55_500L), (rated.DeltaCoin, rated.TotalCoin));
                Assert.Equal("{\"credited\":true}", (await before.Post("offerwall", Offer(client.Id, "ow-1", 700))).ToJsonString());
                var told = Wire.Read(await client.Event("ow_reward"), token => new ClaimRateResultData(token));
                Assert.Equal((700, 56_200L), (told.DeltaCoin, told.TotalCoin));
                // The video's claim goes again, and the socket closes before its answer could be read.
                await client.Send("claim_banner_reward");
                await client.Close();
            }

            using var after = new TestServer(options);
            var back = await after.LogIn(credentials);
            var again = Wire.Read(await back.Ask("claim_banner_reward"), token => new BannerClaimData(token));
            // A repeated video claim is answered as a success that pays 0 and shows the current
            // balance, so a client that missed the first answer still learns its wallet. A
            // repeated rating claim is an error instead.
            Assert.Equal((0, 56_200L), (again.Reward.Reward, again.Coin));
            Assert.Equal("already_claimed", await back.ErrorOf("claim_rate_coin"));
            // The same transaction posted again is accepted but not credited, even by a server
            // that has started since.
            Assert.Equal("{\"credited\":false}", (await after.Post("offerwall", Offer(back.Id, "ow-1", 700))).ToJsonString());
            var profile = await back.Ask("my_profile");
            Assert.Equal((56_200L, true), ((long)profile["profile"]!["coin"]!, (bool)profile["extra"]!["rated"]!));
            // The player heard of the offerwall reward before the restart, so logging in must not
            // announce it again.
            Assert.DoesNotContain(await back.Drain(), frame => frame.Name == "ow_reward");

            // The next video is paid once the cool-down that the profile shows has run out.
            Assert.Equal(after.World.Now, (long)profile["profile"]!["last_banner_video_seen_at"]!);
            after.Clock.Advance(TimeSpan.FromSeconds(BannerVideo.Timeout));
            Assert.Equal(BannerVideo.Coin, Wire.Read(await back.Ask("claim_banner_reward"), token => new BannerClaimData(token)).Reward.Reward);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public async Task TheOfferwallTakesOnlyTheStandInsSignatureAndPaysAnAbsentPlayerAtTheNextProfile()
    {
        // Three tokens must be refused: one signed with another key, one issued to another user
        // but sent with this player's id, and one whose amount was changed from 700 to 7000 after
        // signing.
        var client = await server.Join();
        (string Name, string Value)[][] forged =
        [
            Offer(client.Id, "ow-2", 700, key: "guessed"),
            [("user_id", client.Id), Offer("10000001", "ow-2", 700)[1]],
            [("user_id", client.Id), ("token", Offer(client.Id, "ow-2", 700)[1].Value.Replace("-700:", "-7000:", StringComparison.Ordinal))],
        ];
        foreach (var fields in forged)
            Assert.Equal(HttpStatusCode.Forbidden, await server.StatusOf("offerwall", fields));
        // A correctly signed offer of 0 coins gets past the signature and is refused for its
        // amount, hence BadRequest and not Forbidden.
        Assert.Equal(HttpStatusCode.BadRequest, await server.StatusOf("offerwall", Offer(client.Id, "ow-2", 0)));
        Assert.Equal(50_000L, client.Account.Coin);

        // The player is offline when the offer is posted; the 1,200 is in the wallet at the next
        // login, making 51,200.
        await client.Close();
        await server.Post("offerwall", Offer(client.Id, "ow-3", 1_200));
        var back = await server.LogIn(client.Credentials!);
        Assert.Equal(51_200L, (long)(await back.Ask("my_profile"))["profile"]!["coin"]!);
    }

    [Fact]
    public async Task APromotionComesFromTheSecondDayOnceADayWithItsPictureAndItsVideoPaysOnce()
    {
        var client = await server.Join();
        // On the first day there is neither a promotion to claim nor an event announcing one.
        Assert.Equal("no_promotion", await client.ErrorOf("claim_video_promo"));
        Assert.DoesNotContain(await client.Drain(), frame => frame.Name == "promotion");

        var credentials = client.Credentials!;
        await client.Close();
        Wire.NextDay(server);
        // Logging in on the new day is what raises the promotion event; the client asks for
        // nothing.
        client = await server.LogIn(credentials);
        var promotion = Wire.Read(await client.Event("promotion"), token => new PromoData(token));
        Assert.Equal((Promotions.VideoCoin, false, "campaign_weekend"), (promotion.VideoReward, promotion.HideVideo, promotion.Campaign.ProductId));
        // ImageURL is only a stem, and the picture's address is completed with a suffix such as
        // "_3.png".
        using (var picture = await server.Http.GetAsync(promotion.Campaign.ImageURL + "_3.png"))
            Assert.Equal(("image/png", HttpStatusCode.OK), (picture.Content.Headers.ContentType?.MediaType, picture.StatusCode));

        var paid = Wire.Read(await client.Ask("claim_video_promo"), token => new VideoPromoClaimData(token));
        Assert.Equal((Promotions.VideoCoin, 51_000L), (paid.DeltaCoin, paid.Coin));
        var repeated = Wire.Read(await client.Ask("claim_video_promo"), token => new VideoPromoClaimData(token));
        Assert.Equal((0, 51_000L), (repeated.DeltaCoin, repeated.Coin));

        // A second login on the same day must stay silent, since the promotion has already been
        // shown.
        await client.Close();
        client = await server.LogIn(credentials);
        Assert.DoesNotContain(await client.Drain(), frame => frame.Name == "promotion");
    }
}
