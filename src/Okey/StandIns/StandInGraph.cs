using System.Globalization;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Okey.StandIns;

/// <summary>The social network's graph over HTTP, on loopback, for the calls that the game makes without the network's own library: the invitable friends, and taking the permissions back.</summary>
/// <remarks>Only the access token that the stand-in issued for the current log-in opens it.</remarks>
public sealed class StandInGraph : IAsyncDisposable
{
    const int MostInvitable = 3000;

    readonly Lazy<WebApplication> app;

    internal StandInGraph(StandInFacebook facebook, StandInFriends friends) => app = new(() => Start(facebook, friends));

    /// <summary>The graph's address, ending in a slash; the first to ask for it starts the graph.</summary>
    public string Address => app.Value.Urls.First() + "/";

    public async ValueTask DisposeAsync()
    {
        if (app.IsValueCreated)
            await app.Value.DisposeAsync();
    }

    static WebApplication Start(StandInFacebook facebook, StandInFriends friends)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        builder.Logging.ClearProviders();
        var app = builder.Build();
        app.MapGet("/me/invitable_friends", (HttpContext context) =>
        {
            if (!facebook.IsCurrentToken(context.Request.Query["access_token"]))
                return Results.Unauthorized();
            var limit = int.TryParse(context.Request.Query["limit"], NumberStyles.None, CultureInfo.InvariantCulture, out var asked) ? asked : 25;
            var answer = friends.Invitable(StandInFriends.ParseExcluded(context.Request.Query["excluded_ids"]), Math.Clamp(limit, 0, MostInvitable));
            return Results.Text(answer.ToJsonString(), "application/json");
        });
        app.MapPost("/v16/{id}/permissions", (HttpContext context) =>
        {
            if (!facebook.IsCurrentToken(context.Request.Query["access_token"]))
                return Results.Unauthorized();
            facebook.LogOut();
            return Results.Text("{\"success\":true}", "application/json");
        });
        app.StartAsync().GetAwaiter().GetResult();
        return app;
    }
}
