/*
 * Types lines into the developer console and checks two things: the text it answers with, and the
 * effect on a running server, seen through a joined client, over HTTP or in the world's own state.
 * One test runs the whole conversation against one server, so the order counts. Commands that need
 * Deniz connected come before the ban, which closes that socket, and later lines touch the tables,
 * jackpots and refusals that need no connection.
 */
using Okey.LocalServer.Hosting;

namespace Okey.Tests.LocalServer;

public sealed class DeveloperConsoleTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task LinesReachTheControlAndMistakesAreExplained()
    {
        var client = await server.Join("Deniz");
        var console = new DeveloperConsole(server.World);

        Assert.Equal($"{client.Id}  Deniz", console.Obey("players"));
        // The doubled braces are escapes of the interpolated string, so the console receives
        // {"video": 1} as the event's data.
        Assert.Equal("Done.", console.Obey($"raise {client.Id} promotion {{\"video\": 1}}"));
        Assert.Equal(1, (int)(await client.Event("promotion"))["video"]!);
        Assert.Equal("Done.", console.Obey("refuse my_profile busy"));
        Assert.Equal("busy", await client.ErrorOf("my_profile"));
        Assert.Equal("Done.", console.Obey($"playban {client.Id} 3"));
        Assert.Equal("banned", await client.ErrorOf("join_room"));

        Assert.Equal("Done.", console.Obey("update https://example.com/okey"));
        Assert.Equal("update", (string?)(await server.Get("v?p=android&v=1"))["status"]);
        Assert.Equal("Done.", console.Obey("maintenance on"));
        Assert.True(server.Control.Maintenance);

        Assert.Equal("Done.", console.Obey($"ban {client.Id} 2"));
        await client.Closed();
        // Two days are 2 * 86,400 = 172,800 seconds, counted from the world's clock at the time of
        // the ban.
        Assert.Equal(server.World.Now + 2 * 86_400, client.Account.LoginBanEndsAt);

        Assert.Matches(@"^101  \w+ unwatched  ", console.Obey("tables 1"));
        Assert.Equal("No tables.", console.Obey("tables 99"));
        Assert.Equal("Done.", console.Obey("jug 2 12345"));
        Assert.Equal("Done.", console.Obey("cruse 777"));
        // The console's room 2 is the second entry of the hall, index 1. Both values are taken
        // inside one Read of the world.
        Assert.Equal((12_345, 777), server.World.Read(() => (server.World.Jackpots[server.World.Hall.Rooms[1]].Value, server.World.Jackpots.CruseValue)));

        Assert.Equal("No such player, room or table.", console.Obey("drop 404"));
        Assert.Equal("No such player, room or table.", console.Obey("jug 99 1"));
        Assert.Equal("No such player, room or table.", console.Obey("clear 1"));
        // The player exists and the doubled brace becomes a lone "{", so the JSON is what fails
        // here, not the lookup.
        Assert.Equal("That is not JSON.", console.Obey($"raise {client.Id} promotion {{"));
        Assert.StartsWith("players", console.Obey("ban me forever"), StringComparison.Ordinal);
    }
}
