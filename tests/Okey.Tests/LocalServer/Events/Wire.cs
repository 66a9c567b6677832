using System.Text.Json.Nodes;
using Okey.Client.Model;

namespace Okey.Tests.LocalServer.Events;

/// <summary>Reads the server's answers with the client's own records, so that the server writes what the client reads.</summary>
static class Wire
{
    public static T Read<T>(JsonNode data, Func<JsonToken, T> record) => record(JsonToken.Parse(data.ToJsonString()));

    /// <summary>Moves the clock to the next midnight in Türkiye, and a minute past it.</summary>
    public static void NextDay(TestServer server)
    {
        var now = server.Clock.GetUtcNow().ToOffset(TimeSpan.FromHours(3));
        server.Clock.Advance(now.Date.AddDays(1).AddMinutes(1) - now.DateTime);
    }
}
