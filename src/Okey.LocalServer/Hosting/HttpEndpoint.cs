/*
 * Takes each request through reading, interception and then either a picture or a routed handler.
 * Interception and handlers run inside world.Run, but reading, picture drawing and writing stay
 * outside it, so slow work does not hold up the game. A Refusal from any of these steps becomes a
 * JSON error, and other exceptions are reported and answered with 500.
 */
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Okey.LocalServer.Hosting;

/// <summary>Carries HTTP requests to their handlers and writes the answers.</summary>
sealed class HttpEndpoint(World world)
{
    public async Task Serve(HttpContext context)
    {
        var response = context.Response;
        try
        {
            var call = await HttpCall.Read(context.Request);
            // Comes before any lookup, so pictures and unknown paths are recorded and can be
            // refused or held too.
            await Intercept(call, context.RequestAborted);
            // A null picture falls through to the routed handlers. The type is told from the
            // leading bytes, FF D8 meaning JPEG.
            if (world.Routes.FindPicture(call) is { } picture)
                await Write(response, picture is [0xFF, 0xD8, ..] ? "image/jpeg" : "image/png", picture);
            else
                await Write(response, Answer(call));
        }
        catch (Refusal refusal)
        {
            response.StatusCode = refusal.Status;
            // A JSON node can have only one parent, and a rule's data may serve several refusals,
            // hence the clone.
            await Write(response, new JsonObject { ["error"] = refusal.Error, ["data"] = refusal.Details?.DeepClone() });
        }
        catch (Exception fault) when (!context.RequestAborted.IsCancellationRequested)
        {
            // Report adds to the shared fault list, so it needs world.Run.
            world.Run(() => world.Control.Report(fault));
            response.StatusCode = StatusCodes.Status500InternalServerError;
        }
    }

    static Task Write(HttpResponse response, JsonNode? answer) =>
        Write(response, "application/json; charset=utf-8", System.Text.Encoding.UTF8.GetBytes(answer?.ToJsonString() ?? "{}"));

    static async Task Write(HttpResponse response, string type, byte[] body)
    {
        response.ContentType = type;
        response.ContentLength = body.Length;
        await response.Body.WriteAsync(body);
    }

    JsonNode? Answer(HttpCall call)
    {
        JsonNode? answer = null;
        world.Run(() => answer = world.Routes.Handle(call));
        return answer;
    }

    /// <summary>
    /// Returns at once without a rule, throws when the rule has an error, and otherwise waits for
    /// its delay. With no delay only the client's going away ends the wait here.
    /// </summary>
    async Task Intercept(HttpCall call, CancellationToken aborted)
    {
        TaskCompletionSource? hold = null;
        world.Run(() =>
        {
            if (world.Control.Intercept(call.Name, userId: null, call.Fields) is not { } rule)
                return;
            if (rule.Error is { } error)
                throw new Refusal(error, rule.Data) { Status = rule.Status };
            // Without this option, completing the hold would run the rest of Serve inside the
            // world.Run that releases it.
            hold = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            world.Control.Held.Add(hold);
            if (rule.Delay is { } delay)
                world.Scheduler.After(delay, Release);
        });
        if (hold is null)
            return;
        // When the client leaves, the hold must also go from Held, or HeldRequests would go on
        // counting it.
        using (aborted.Register(() => world.Run(Release)))
            await hold.Task.WaitAsync(aborted);

        // Must be called inside world.Run. It may run twice, on abort and again when the delay is
        // over; the second run changes nothing.
        void Release()
        {
            world.Control.Held.Remove(hold);
            hold.TrySetResult();
        }
    }
}
