using System.Text;
using System.Text.Json.Nodes;
using Okey.Client.Model.Account;
using Okey.Client.Model.LiveEvents;
using Okey.Client.Model.Profiles;
using Okey.Client.Server;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Server;

/// <summary>The client's socket against the local server: logging in, bad frames, refusals, drops and a second connection.</summary>
public sealed class SocketTests : IDisposable
{
    readonly Link link = new();

    public void Dispose() => link.Dispose();

    [Fact]
    public async Task ALoginRoundTripReachesTheBusAndNoLogLineHoldsASecret()
    {
        // Asked for before any login, the profile must leave no request at the server.
        link.Socket.Profile();
        Assert.Empty(link.Server.Control.Received("my_profile"));

        var (credentials, login) = await link.LogIn();
        Assert.Equal(link.Server.Control.Players.Single().Id, login.Id);
        Assert.False(string.IsNullOrEmpty(login.SessionKey));
        var sent = Assert.Single(link.Server.Control.Received("login")).Data;
        // The server keeps no device id in its record of requests, only that one came.
        Assert.Equal(("guest", credentials.Credential1, "android", "***", "ad-1", "1.0.0"),
            ((string?)sent["method"], (string?)sent["credential1"], (string?)sent["platform"], (string?)sent["device_id"],
             (string?)sent["ad_id"], (string?)sent["version"]));

        var mark = link.Heard.Count;
        link.Socket.Profile();
        // This is the last of the four notifications one profile reply gives, so the exact list
        // and its order can be compared once it is heard.
        link.Next(NotificationType.ProfileBlockedReceived, mark);
        Assert.Equal(
            [NotificationType.ProfileReceived, NotificationType.ProfileSettingsRecieved, NotificationType.ProfileExtraReceived, NotificationType.ProfileBlockedReceived],
            link.HeardTypes.Skip(mark));
        Assert.Equal("Deniz", ((Profile)link.Heard[mark].Data!).Name);

        // Connecting while already connected reports SocketConnected again but opens no second
        // connection.
        link.Socket.ConnectToSocket();
        link.Next(NotificationType.SocketConnected, mark);
        Assert.Single(link.Server.Server.Connections);
        Assert.DoesNotContain(link.Game.Log, line => line.Message.Contains(credentials.Credential2!, StringComparison.Ordinal)
            || line.Message.Contains(login.SessionKey!, StringComparison.Ordinal));
    }

    [Fact]
    public async Task FramesThatDoNotFitAreDroppedAndTheConnectionStaysUp()
    {
        var (_, login) = await link.LogIn();
        var mark = link.Heard.Count;
        // Each frame fails in another way: no JSON, JSON that is no object, data that is a number,
        // a name that is an object, and a coin count that is text.
        byte[][] frames =
        [
            Encoding.UTF8.GetBytes("not json"),
            Encoding.UTF8.GetBytes("[1, 2]"),
            Encoding.UTF8.GetBytes("""{"name": "start_game", "data": 5}"""),
            Encoding.UTF8.GetBytes("""{"name": {"nested": true}}"""),
            Encoding.UTF8.GetBytes("""{"reply": "my_profile", "data": {"profile": {"coin": "many"}}}"""),
        ];
        foreach (var frame in frames)
            link.Server.Control.Edit(login.Id!, account => account.Connection?.SendRaw(frame));
        // A good message sent last on the same connection arrives after the bad ones, so once it
        // is heard they have all been dealt with.
        link.Server.Control.Raise(login.Id!, "promotion", JsonNode.Parse("""{"video_reward": 500, "campaign": {"product_id": "c1", "contents": []}}"""));

        var promotion = (PromoData)link.Next(NotificationType.PromoReceived, mark).Data!;
        Assert.Equal((500, "c1"), (promotion.VideoReward, promotion.Campaign.ProductId));
        Assert.Equal([NotificationType.PromoReceived], link.HeardTypes.Skip(mark));
        Assert.True(link.Socket.IsConnected);
        // Each bad frame leaves one log line, five in all, so none is dropped silently.
        Assert.Equal(frames.Length, link.Game.Log.Count(line => line.Message.StartsWith("On message error", StringComparison.Ordinal)));

        // Text that is not UTF-8 breaks the protocol, and the socket fails the connection; the client comes back.
        mark = link.Heard.Count;
        link.Server.Control.Edit(login.Id!, account => account.Connection?.SendRaw([0x7B, 0x22, 0xFF, 0xFE, 0x22, 0x7D]));
        link.Next(NotificationType.SocketDisconnected, mark);
        link.Next(NotificationType.SocketConnected, mark);
    }

    [Fact]
    public async Task ARefusedReplyBecomesTheErrorNotificationOfItsCommand()
    {
        await link.LogIn();
        // The server will answer these two commands with the given error, and the client passes
        // that text on as the data of the command's own error notification.
        link.Server.Control.Refuse("guest_can_transform", "already_linked");
        link.Server.Control.Refuse("reset_avatar_upload", "insufficient_gem");
        var mark = link.Heard.Count;
        link.Socket.GuestCanTransform("fb-1", LoginType.Facebook);
        link.Socket.ResetAvatarUpload();

        Assert.Equal("already_linked", link.Next(NotificationType.GuestCanTransformError, mark).Data);
        Assert.Equal("insufficient_gem", link.Next(NotificationType.ResetAvatarUploadError, mark).Data);
        // Only the lack of gems brings an alert; the refused link is left to whoever hears its
        // notification. Accepting the alert leads to the shop.
        var alert = Assert.Single(link.StandIns.Alerts);
        Assert.Equal(("YETERSİZ ELMAS", "SATIN AL"), (alert.Title, alert.Button));
        alert.Yes!();
        link.Until(() => link.StandIns.Calls.Contains("shop"));
    }

    [Fact]
    public async Task DropsReconnectAfterOneToFourSecondsAndTheFifthGivesUpForTheRun()
    {
        var (credentials, login) = await link.LogIn();
        // Drop 1 is followed by an attempt after 1 s, drop 2 after 2 s, up to 4 s. The delay keeps
        // growing although each reconnect and login succeeds, so success does not reset the count.
        for (var drop = 1; drop <= 5; drop++)
        {
            var mark = link.Heard.Count;
            link.Server.Control.Drop(login.Id!);
            // False says that the connection was lost for another reason than a second login of
            // the same player.
            Assert.Equal(false, link.Next(NotificationType.SocketDisconnected, mark).Data);
            if (drop == 5)
                break;
            // Taken as soon as the drop is heard: the number of attempts so far is the index at
            // which the next one will be recorded.
            var (droppedAt, attempts) = (link.Game.Stage.Seconds, link.StandIns.SocketAttempts.Count);
            link.Next(NotificationType.SocketConnected, mark);
            // Timed to the attempt, not to the open, which takes as long as the network does.
            Assert.InRange(link.StandIns.SocketAttempts[attempts] - droppedAt, drop - 0.01, drop + 0.2);
            mark = link.Heard.Count;
            // The test logs in again itself, so that the next drop hits a connection that belongs
            // to the player.
            link.Socket.Login(credentials);
            link.Next(NotificationType.LoggedIn, mark);
        }

        link.Until(() => link.StandIns.Alerts.Count > 0);
        var alert = Assert.Single(link.StandIns.Alerts);
        Assert.Equal("BAĞLANTI SORUNU", alert.Title);
        // Giving up sets the count back to 0, and the alert's button then asks the game to quit.
        Assert.Equal(0, link.Socket.ConnectionRetryCount);
        alert.Yes!();
        Assert.True(link.Game.Stage.WantsToQuit);
        Assert.Empty(link.Server.Server.Connections);
    }

    [Fact]
    public async Task ASecondConnectionElsewhereStopsReconnectingUntilThePlayerTakesItBack()
    {
        var (credentials, _) = await link.LogIn();
        var mark = link.Heard.Count;
        // The same credentials used from outside the game make the server close the game's own
        // connection.
        using var elsewhere = await link.Server.LogIn(new(credentials.LoginTypeStr, credentials.Credential1!, credentials.Credential2!));

        Assert.Equal(true, link.Next(NotificationType.SocketDisconnected, mark).Data);
        link.Until(() => link.StandIns.Alerts.Count > 0);
        var alert = Assert.Single(link.StandIns.Alerts);
        Assert.Equal("Bu kullanıcı ile başka bir oturum açıldı", alert.Text);
        // The first retry after an ordinary drop comes after 1 s, so 2 s would have shown one.
        link.Game.Host.Wait(2);
        Assert.DoesNotContain(NotificationType.SocketConnected, link.HeardTypes.Skip(mark));

        // Accepting the alert is what connects again, and it clears the flag that held
        // reconnecting back.
        alert.Yes!();
        link.Next(NotificationType.SocketConnected, mark);
        Assert.False(link.Socket.IsMultipleConnections);
    }

    [Fact]
    public async Task ABannedDeviceIsToldSoAndItsCloseIsNeitherReportedNorReconnected()
    {
        var (credentials, login) = await link.LogIn();
        link.Server.Control.Edit(login.Id!, account => account.IsDeviceBanned = true);
        var mark = link.Heard.Count;
        var socket = link.Socket;
        socket.Login(credentials);

        // No frame runs until the socket has closed, so the ban is still on its way to the game's thread.
        Assert.True(SpinWait.SpinUntil(() => !socket.IsConnected, TimeSpan.FromSeconds(10)));
        // Longer than the first retry delay; the ban must then be the only notification, with
        // neither a disconnect nor a connect beside it.
        link.Game.Host.Wait(3);
        Assert.Equal([NotificationType.PermantentBan], link.HeardTypes.Skip(mark));
        Assert.Equal("ERİŞİM ENGELİ", Assert.Single(link.StandIns.Alerts).Title);
        Assert.Empty(link.Server.Server.Connections);
    }

    [Fact]
    public void AServerThatCannotBeReachedIsTriedEveryThreeSecondsWithoutCountingAsADrop()
    {
        // Bound and never listening, the port refuses every connect, and no server of another test can take it meanwhile.
        using var closed = new System.Net.Sockets.Socket(System.Net.Sockets.SocketType.Stream, System.Net.Sockets.ProtocolType.Tcp);
        closed.Bind(new System.Net.IPEndPoint(System.Net.IPAddress.Loopback, 0));
        link.StandIns.SocketAuthority = $"127.0.0.1:{((System.Net.IPEndPoint)closed.LocalEndPoint!).Port}";

        link.Socket.ConnectToSocket();
        // Attempts fall at about 0, 3 and 6 s, so the third is logged just after 6 s. A failed
        // attempt raises no notification.
        link.Until(() => link.Game.Log.Count(line => line.Message == "Connect: 0") == 3, gameSeconds: 7);
        Assert.InRange(link.Game.Stage.Seconds, 6, 7);
        Assert.Empty(link.Heard);

        // The server comes up where the next attempt looks for it.
        using var later = new LocalServer.TestServer();
        // The client reads the address anew for each attempt, so the change takes effect without
        // another call to connect.
        link.StandIns.SocketAuthority = later.Server.Address.Authority;
        link.Next(NotificationType.SocketConnected);
        Assert.Equal(0, link.Socket.ConnectionRetryCount);
    }

    [Fact]
    public void AHalfOpenConnectionIsNoticedWithinTenSeconds()
    {
        // Nothing connects here; the socket is made only to read the options the client gives it.
        using var network = new Network();
        var options = network.NewSocket(new Uri("ws://127.0.0.1:9/endpoint")).Options;
        // The runtime checks its keep-alive every quarter of the shorter of the two, so each can run late by that much:
        // pings every 4 s answered within 5 s were measured noticing a silent peer after 10.2 s.
        var late = TimeSpan.FromTicks(Math.Min(options.KeepAliveInterval.Ticks, options.KeepAliveTimeout.Ticks) / 4);
        // With pings every 4 s and a timeout of 5 s, each check can be 1 s late, giving 4 + 5 + 2
        // = 11 s, which fails. The lower bound keeps two zero values from passing.
        Assert.InRange(options.KeepAliveInterval + options.KeepAliveTimeout + 2 * late, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(10));
    }

    [Fact]
    public async Task AServerOnThisMachineIsReachedDirectlyWhateverProxyTheMachineNamesForTheOutside()
    {
        // Opening and closing a listener yields a port where nobody answers, so any request sent
        // through this proxy would fail. Success below, by HTTP and by web socket, means that both
        // went past it.
        var closed = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        closed.Start();
        var nowhere = new System.Net.WebProxy($"http://127.0.0.1:{((System.Net.IPEndPoint)closed.LocalEndpoint).Port}");
        closed.Stop();
        using var network = new Network(nowhere);
        // Asked on the game's thread: after an await the test may go on elsewhere.
        var address = link.StandIns.GetWSURL();

        var config = await network.Http.GetStringAsync(link.Server.Server.Address + "config", TestContext.Current.CancellationToken);
        Assert.Contains("host", config, StringComparison.Ordinal);
        using var socket = network.NewSocket(address);
        await socket.ConnectAsync(address, TestContext.Current.CancellationToken);
        Assert.Equal(System.Net.WebSockets.WebSocketState.Open, socket.State);
    }

    [Fact]
    public async Task AServersCloseIsAnsweredAndReportedAsADrop()
    {
        // This server closes the connection by itself, and its Answer tells what kind of message
        // the client sent back.
        using var server = new BareSocketServer();
        link.StandIns.SocketAuthority = server.Authority;
        link.Socket.ConnectToSocket();
        link.Next(NotificationType.SocketDisconnected);
        Assert.Equal(System.Net.WebSockets.WebSocketMessageType.Close, await server.Answer);
    }

    [Fact]
    public async Task AServerThatNeverAnswersTheClientsCloseIsLeftOnceItMissesItsPingSoThatTheNextLoginNeedNotWaitForever()
    {
        using var server = new BareSocketServer(silent: true);
        link.StandIns.SocketAuthority = server.Authority;
        link.Socket.ConnectToSocket();
        link.Next(NotificationType.SocketConnected);
        link.Socket.DisconnectFromSocket();
        // The client's close has reached the server, which stays silent; the wait below ends only
        // once the client gives up on the closing handshake by itself.
        Assert.Equal(System.Net.WebSockets.WebSocketMessageType.Close, await server.Answer);
        link.Until(() => !link.Socket.IsClosing && !link.Socket.IsConnected);
    }

    [Fact]
    public async Task ADisconnectAtTheClientsWishIsNotFollowedByAReconnect()
    {
        await link.LogIn();
        var mark = link.Heard.Count;
        link.Socket.DisconnectFromSocket();
        link.Until(() => !link.Socket.IsConnected);
        // Well past the 1 s after which an unwanted drop would be retried.
        link.Game.Host.Wait(3);
        Assert.DoesNotContain(NotificationType.SocketConnected, link.HeardTypes.Skip(mark));
        Assert.Empty(link.Server.Server.Connections);
        Assert.Equal(0, link.Socket.ConnectionRetryCount);
    }
}
