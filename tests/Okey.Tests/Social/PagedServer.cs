using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Okey.Tests.Social;

/// <summary>A loopback HTTP server whose community and search answers the test gives one request at a time, in the order it likes.</summary>
sealed class PagedServer : IAsyncDisposable
{
    readonly WebApplication app;

    public PagedServer()
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        builder.Logging.ClearProviders();
        app = builder.Build();
        app.MapPost("/community", async context =>
        {
            var form = await context.Request.ReadFormAsync();
            await Answer(context, new Request("community", form.ToDictionary(field => field.Key, field => field.Value.ToString())));
        });
        app.MapGet("/search", context => Answer(context,
            new Request("search", context.Request.Query.ToDictionary(field => field.Key, field => field.Value.ToString()))));
        app.StartAsync().GetAwaiter().GetResult();
        Address = new Uri(app.Urls.First() + "/");
    }

    public Uri Address { get; }

    /// <summary>Every request received, in order; each waits for its answer.</summary>
    public ConcurrentQueue<Request> Requests { get; } = [];

    public int Count => Requests.Count;

    public Request this[int index] => Requests.ElementAt(index);

    /// <summary>A page of players whose ids start with the prefix.</summary>
    public static string Players(int count, string prefix = "p") =>
        new JsonArray([.. Enumerable.Range(0, count).Select(index => (JsonNode)new JsonObject { ["id"] = $"{prefix}{index}", ["username"] = $"Oyuncu {index}" })]).ToJsonString();

    public ValueTask DisposeAsync() => app.DisposeAsync();

    async Task Answer(HttpContext context, Request request)
    {
        Requests.Enqueue(request);
        var (status, body) = await request.Answer.Task;
        context.Response.StatusCode = status;
        await context.Response.WriteAsync(body);
    }

    /// <summary>One request: what it sent, and the answer the test gives it.</summary>
    public sealed record Request(string Path, Dictionary<string, string> Fields)
    {
        public TaskCompletionSource<(int Status, string Body)> Answer { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public void Reply(string body) => Answer.SetResult((200, body));

        public void Fail() => Answer.SetResult((500, "{}"));
    }
}
