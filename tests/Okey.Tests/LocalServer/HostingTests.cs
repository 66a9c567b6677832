/*
 * Checks the server's hosting layer: socket frames, HTTP paths, timers and the serving of art. It
 * also covers ServerControl, through which tests refuse, delay, swallow or raise messages and drop
 * connections. Time moves only when a test advances the clock, so a delayed answer stays held
 * until Pass or Advance reaches its moment.
 */
using System.Net;
using System.Net.WebSockets;
using System.Text;
using Okey.LocalServer.Hosting;
using SkiaSharp;

namespace Okey.Tests.LocalServer;

public sealed class HostingTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task BadFramesAreRefusedAndTheSocketStaysUp()
    {
        var client = await server.Connect();
        // In turn: nothing at all, broken JSON, two valid values that are not objects, a name that
        // is not a string, a repeated key, and a lone surrogate that is no valid text.
        string[] frames = ["", "{", "[]", "7", """{"name":3}""", """{"name":"a","name":"b"}""", """{"name":"\ud800"}"""];
        foreach (var frame in frames)
            await client.SendRaw(Encoding.UTF8.GetBytes(frame));
        await client.SendRaw([0xFF, 0xFE], WebSocketMessageType.Binary);
        // Seven text frames and one binary frame must give eight refusals, one each, on a socket
        // that the rest of the test goes on using.
        Assert.Equal(Enumerable.Repeat("bad_request", frames.Length + 1), (await client.Drain()).Select(frame => frame.Error));

        // An unknown name is reported as such even before login; only a command that exists is
        // answered with not_logged_in.
        Assert.Equal("unknown_command", await client.ErrorOf("fly"));
        Assert.Equal("not_logged_in", await client.ErrorOf("my_profile"));
        await client.LogIn(await server.RegisterGuest());
        Assert.Equal("bad_request", await client.ErrorOf("set_nickname", new { nickname = 5 }));
    }

    [Fact]
    public async Task CountsFollowTheFrames()
    {
        var client = await server.Connect();
        await client.Call("fly");
        server.Control.Swallow("swim");
        // The swallowed frame counts as received but gets no answer, so the three frames in make
        // two out. Waiting for the second "fly" to be answered ensures "swim" has been counted.
        await client.Send("swim");
        await client.Call("fly");

        var traffic = Assert.Single(server.Server.Connections);
        Assert.Equal((1, 3, 2), (traffic.Number, traffic.Received, traffic.Sent));
        await client.Close();
        Assert.Empty(server.Server.Connections);
    }

    [Fact]
    public async Task TestsCanRefuseDelayRaiseAndDrop()
    {
        var client = await server.Join();
        // The refusal is spent on one request: the same command succeeds further down without a
        // Restore.
        server.Control.Refuse("my_profile", "busy");
        Assert.Equal("busy", await client.ErrorOf("my_profile"));

        server.Control.Delay("my_profile", TimeSpan.FromSeconds(2));
        await client.Send("my_profile");
        Assert.DoesNotContain(await client.Drain(), frame => frame.Reply == "my_profile");
        server.Pass(2);
        Assert.Contains(await client.Drain(), frame => frame is { Reply: "my_profile", Error: null });

        // The event is raised before the drop, and the client can still read it after the socket
        // has closed.
        server.Control.Raise(client.Id, "promotion", 7);
        server.Control.Drop(client.Id);
        await client.Closed();
        Assert.Equal(7, (int)await client.Event("promotion"));
        // The control's record of a login masks the secret, so a test can't read it back.
        Assert.Equal("***", (string?)Assert.Single(server.Control.Received("login")).Data["credential2"]);
    }

    [Fact]
    public async Task HttpPathsCanBeRefusedAndDelayed()
    {
        server.Control.Refuse("v", times: ServerControl.Always);
        Assert.Equal(HttpStatusCode.InternalServerError, (await server.Http.GetAsync("v")).StatusCode);
        Assert.Equal(HttpStatusCode.InternalServerError, (await server.Http.GetAsync("v")).StatusCode);
        server.Control.Restore("v");

        server.Control.Delay("v", TimeSpan.FromSeconds(1));
        var answer = server.Get("v?p=android&v=1");
        // The clock must not move before the request is held, or the delay would start after the
        // advance and never run out. The IsCompleted check ends the loop if the request slips
        // through, so the test fails instead of hanging.
        while (server.Control.HeldRequests == 0 && !answer.IsCompleted)
            await Task.Yield();
        Assert.False(answer.IsCompleted);
        server.Pass(1);
        Assert.Equal("ok", (string?)(await answer)["status"]);
    }

    [Fact]
    public void TimersRunInOrderInsideAdvance()
    {
        List<string> ran = [];
        server.World.Run(() =>
        {
            // Timers run by due time, and those due together run in the order they were set.
            var scheduler = server.World.Scheduler;
            scheduler.After(2, () => ran.Add("second"));
            scheduler.After(2, () => ran.Add("third"));
            scheduler.After(1, () => ran.Add("cancelled")).Cancel();
            scheduler.After(0, () => ran.Add("first"));
        });
        // Even a timer of 0 seconds waits for the clock to be advanced and does not run inside the
        // call that sets it.
        Assert.Empty(ran);
        server.Clock.Advance(TimeSpan.FromSeconds(2));
        Assert.Equal(["first", "second", "third"], ran);
    }

    [Fact]
    public async Task ArtIsServedAsPngAndNothingElseIs()
    {
        using var avatar = SKBitmap.Decode(await server.Http.GetByteArrayAsync("avatar/avatar-03.png"));
        // A point eight pixels in from the right edge, at half height, must be fully opaque.
        Assert.Equal(255, avatar.GetPixel(avatar.Width - 8, avatar.Height / 2).Alpha);
        using var small = SKBitmap.Decode(await server.Http.GetByteArrayAsync("avatar/1/avatar-03.png"));
        using var large = SKBitmap.Decode(await server.Http.GetByteArrayAsync("avatar/4/avatar-03.png"));
        Assert.Equal((80, avatar.Width), (small.Width, large.Width));

        // The slashes are escaped because Uri would fold a plain "../" away before sending. Size 2
        // is refused although 1 and 4 are served.
        foreach (var path in (string[])["art/objects/none.png", "art/..%2F..%2Fobjects/gem.png", "art/objects/gem.svg", "avatar/2/avatar-03.png", "nowhere"])
            Assert.Equal(HttpStatusCode.NotFound, (await server.Http.GetAsync(path)).StatusCode);
    }
}
