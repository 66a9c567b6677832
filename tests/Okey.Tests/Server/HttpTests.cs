/*
 * Sends the client's HTTP calls over loopback and checks both what arrives at the server and which
 * callback runs. Link's local server answers most of them and records the decoded values; RawHttp
 * replies with fixed text and keeps the request as sent, for tests of the exact bytes. Outcomes
 * gather in successes and failures. Answers come in while frames run, so a test starts its calls,
 * then waits with Until or Settle before it asserts.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Okey.Client.Server;
using Okey.Engine.Drawing;

namespace Okey.Tests.Server;

/// <summary>HTTP requests against the local server and against a bare socket: each answers once, and every query value is escaped.</summary>
public sealed class HttpTests : IDisposable
{
    readonly Link link = new();
    /// <summary>
    /// Together with the number of failures this gives the count of callbacks so far, which is what
    /// Settle waits for and checks.
    /// </summary>
    int successes;
    readonly List<string> failures = [];

    public void Dispose() => link.Dispose();

    [Fact]
    public void AnAnswerIsParsedIntoItsRecord()
    {
        // A wrong address counts as 100 instead of 1, so a badly parsed record ends the wait at
        // once and then fails the comparison, rather than running into the time limit.
        link.Http.GetConfig(config => successes += config.ContactMail == "destek@example.com" ? 1 : 100, failures.Add);
        link.Until(() => successes + failures.Count > 0);
        Assert.Equal((1, 0), (successes, failures.Count));
    }

    [Fact]
    public void AnErrorStatusOrABodyThatDoesNotFitReachesTheFailureCallbackOnce()
    {
        link.Server.Control.Refuse("parameters");
        // With status 200 the refusal gets past the status check, so it is the body that fails to
        // fit the expected record.
        link.Server.Control.Refuse("search", status: 200);
        link.Http.GetConfig(Succeeded, failures.Add);
        link.Http.SearchCommunity("ali", 1, Succeeded, failures.Add);
        // The address answers with JSON, not an image, so the download succeeds and decoding
        // fails.
        link.Http.LoadImage(link.Server.World.Url("config"), Succeeded, failures.Add);
        Settle(3);
        Assert.Equal(0, successes);
        // The three requests may finish in any order, so the texts are sorted before they are
        // compared.
        Assert.Equal(["HTTP/1.1 500 Internal Server Error", "Parsing error", "The picture cannot be read."], failures.Order());
    }

    [Fact]
    public void ABodyCutOffARefusedConnectionOrNoAddressReachesTheFailureCallbackOnce()
    {
        // The header promises 400 bytes, but only the ten of {"status": follow before the
        // connection closes.
        using var cut = new RawHttp("HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nContent-Length: 400\r\nConnection: close\r\n\r\n{\"status\":");
        // Port 0 lets the system pick a free port. The listener is stopped once the number is
        // known, so a connection to it finds nobody listening.
        var closed = new TcpListener(IPAddress.Loopback, 0);
        closed.Start();
        var nobody = $"http://127.0.0.1:{((IPEndPoint)closed.LocalEndpoint).Port}/v";
        closed.Stop();

        link.Http.Get(cut.Address + "v", token => token, Succeeded, failures.Add);
        link.Http.Get(nobody, token => token, Succeeded, failures.Add);
        link.Http.LoadImage("http://[not an address", Succeeded, failures.Add);
        Settle(3);
        Assert.Equal(0, successes);
        // The wording depends on the failure, but a cut-off body must not be passed to the parser
        // and reported as bad JSON.
        Assert.All(failures, text => Assert.NotEqual("Parsing error", text));
    }

    [Fact]
    public void EveryQueryValueIsEscaped()
    {
        // The graph calls go to the local server too, so that their query can be read back.
        link.Http.GraphApiAddress = link.Server.World.Url("");
        // Unescaped, the value would split into id=7 and a second id=8. The other values try the
        // same with page and limit, and add a space and a plus sign.
        link.Http.GetPort("7&id=8", Succeeded, failures.Add);
        link.Http.SearchCommunity("a b+c&page=9", 2, Succeeded, failures.Add);
        link.Http.GetInvitableFriends("token&limit=1", "1,2&limit=5", Succeeded, failures.Add);
        Settle(3);

        Assert.Equal("7&id=8", (string?)Assert.Single(link.Server.Control.Received("config")).Data["id"]);
        var search = Assert.Single(link.Server.Control.Received("search")).Data;
        Assert.Equal(("a b+c&page=9", "2"), ((string?)search["q"], (string?)search["page"]));
        var friends = Assert.Single(link.Server.Control.Received("me")).Data;
        // The limit of 3000 is the client's own and survives both attempts to slip in another
        // through the token and the excluded ids.
        Assert.Equal(("1,2&limit=5", "3000"), ((string?)friends["excluded_ids"], (string?)friends["limit"]));
    }

    [Fact]
    public void WithoutTheGraphsAddressItsCallsFailAndNoTokenGoesToTheGameServer()
    {
        // GraphApiAddress is left unset here. The calls must fail through their callback and not
        // fall back to the game server's address, which would hand it the token.
        link.Http.GetInvitableFriends("secret-token", "", Succeeded, failures.Add);
        link.Http.DeletePermissions("fb1", "secret-token", Succeeded, failures.Add);
        Settle(2);
        Assert.Equal(0, successes);
        Assert.Empty(link.Server.Control.Received("me"));
        Assert.Empty(link.Server.Control.Received("v16"));
    }

    [Fact]
    public void ATokenInAPostedAddressStaysOutOfTheLog()
    {
        link.Http.GraphApiAddress = link.Server.World.Url("");
        link.Http.DeletePermissions("fb1", "secret-token", Succeeded, failures.Add);
        // Either outcome will do; only the log matters here.
        Settle(1);
        // The path has to be in the log, otherwise the next check would pass merely because
        // nothing had been logged.
        Assert.Contains(link.Game.Log, line => line.Message.Contains("/v16/fb1/permissions", StringComparison.Ordinal));
        Assert.DoesNotContain(link.Game.Log, line => line.Message.Contains("secret-token", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("update_avatar", "123.png")]
    [InlineData("upload_image", "GameWon.png")]
    public async Task APictureTravelsAsAJpegFilePartNamedForItsPath(string path, string fileName)
    {
        using var raw = new RawHttp("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\n{}");
        link.StandIns.HttpServer = new Uri(raw.Address);
        if (path == "update_avatar")
            link.Http.UploadAvatar([0xFF, 0xD8, 0xFF], "u1", "sk1", Succeeded, failures.Add);
        else
            link.Http.UploadImage("won", [0xFF, 0xD8, 0xFF], "u1", "sk1", Succeeded, failures.Add);
        // Frames must run until the answer is in before the request is awaited. After the await
        // the test may continue on another thread, so only collected values are read from there
        // on.
        Settle(1);

        var request = await raw.Request;
        Assert.StartsWith($"POST /{path} ", request, StringComparison.Ordinal);
        Assert.Matches("Content-Type: multipart/form-data; boundary=[^\"\r]+\r\n", request);
        // As a browser writes it: quoted names, one plain file name, and a type on the file alone.
        var file = path == "update_avatar" ? "avatar" : "image";
        Assert.Contains($"Content-Type: image/jpeg\r\nContent-Disposition: form-data; name=\"{file}\"; filename=\"{fileName}\"\r\n\r\n", request, StringComparison.Ordinal);
        // The text part goes straight from its boundary to Content-Disposition and then the blank
        // line, so a Content-Type on it would break the match.
        Assert.Matches("\r\n--[^\r]+\r\nContent-Disposition: form-data; name=\"user_id\"\r\n\r\nu1\r\n", request);
        Assert.DoesNotContain("filename*", request, StringComparison.Ordinal);
        Assert.True(request.IndexOf("name=\"user_id\"", StringComparison.Ordinal) < request.IndexOf("name=\"sk\"", StringComparison.Ordinal));
        Assert.Equal(1, successes);
    }

    [Fact]
    public async Task TextAloneIsPostedUrlEncodedInTheOrderGiven()
    {
        using var raw = new RawHttp("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\n{}");
        link.StandIns.HttpServer = new Uri(raw.Address);
        link.Http.CheckDevice("device 1&x", "ad", Succeeded, failures.Add);
        Settle(1);

        var request = await raw.Request;
        Assert.Contains("Content-Type: application/x-www-form-urlencoded", request, StringComparison.Ordinal);
        // A space becomes a plus sign and & becomes %26. Matching the end of the request also
        // fixes the order of the fields and shows that nothing follows them.
        Assert.EndsWith("device_id=device+1%26x&ad_id=ad", request, StringComparison.Ordinal);
    }

    [Fact]
    public void APictureIsFetchedOnceAndThenFoundBeforeTheLoadReturns()
    {
        var address = link.Server.World.Url("art/objects/chest-1.png");
        Picture? first = null;
        link.Http.LoadImage(address, picture => first = picture, failures.Add);
        link.Until(() => first is not null || failures.Count > 0);
        Assert.NotNull(first);

        Picture? second = null;
        link.Http.LoadImage(address, picture => second = picture, failures.Add);
        // No frame has run since the second call, so the callback must have come within LoadImage
        // itself, with the very same object.
        Assert.Same(first, second);
        Assert.Single(link.Server.Control.Received("art"));
    }

    /// <summary>
    /// Generic so that it fits the success callback of any call; the value itself is ignored.
    /// </summary>
    void Succeeded<T>(T value) => successes++;

    /// <summary>Waits until that many callbacks have come, and a little longer, to catch any that come twice.</summary>
    void Settle(int callbacks)
    {
        link.Until(() => successes + failures.Count >= callbacks);
        // Thirty more frames, each waiting up to 5 ms of real time for work to arrive, give a
        // second callback the chance to show itself.
        for (var frame = 0; frame < 30; frame++)
        {
            SpinWait.SpinUntil(() => !link.Game.Stage.Dispatcher.IsIdle, 5);
            link.Game.Step();
        }
        Assert.Equal(callbacks, successes + failures.Count);
    }
}
