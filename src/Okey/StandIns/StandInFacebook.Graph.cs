/*
 * Answers the game's graph queries from the signed-in person and the friends list, and builds the
 * result texts for the request and post dialogs. API queues each query on the stage's dispatcher;
 * Answer then checks the log-in and picks a reply by method and path. Revoke is the one reply that
 * changes state: it clears the token that the log-in set.
 */
using System.Text.Json.Nodes;
using Okey.Client.Platform.Social;

namespace Okey.StandIns;

// The graph knows one person, whose friends do not play yet.
sealed partial class StandInFacebook
{
    /// <summary>
    /// Answer runs inside the queued action, so a log-out between the call and its turn in the
    /// queue yields the token error.
    /// </summary>
    public void API(string query, GraphMethod method, Action<GraphResult?> callback) => Later(() => callback(Answer(query, method)));

    GraphResult Answer(string query, GraphMethod method)
    {
        if (!IsLoggedIn)
            return Error("An active access token must be used to query this path.");
        // Drops the parameters and a closing slash: "/me/friends/?limit=5" is matched as
        // "/me/friends".
        var path = query.Split('?')[0].TrimEnd('/');
        return (method, path) switch
        {
            (GraphMethod.Get, "/me" or "me") => Ok(Me()),
            (GraphMethod.Get, "/me/friends" or "me/friends") => Ok(new JsonObject { ["data"] = new JsonArray() }),
            (GraphMethod.Get, "/me/invitable_friends" or "me/invitable_friends") => Ok(friends.Invitable([], LimitOf(query))),
            (GraphMethod.Delete, "/me" or "me" or "/me/permissions" or "me/permissions") => Revoke(),
            _ => Error("Unknown path: " + path),
        };
    }

    /// <summary>
    /// "me/invitable_friends?limit=10" gives 10; a missing or unreadable limit gives 25. A negative
    /// one passes through, and Take then returns nobody.
    /// </summary>
    static int LimitOf(string query) =>
        System.Web.HttpUtility.ParseQueryString(query.Contains('?', StringComparison.Ordinal) ? query[(query.IndexOf('?', StringComparison.Ordinal) + 1)..] : "")["limit"]
            is { } limit && int.TryParse(limit, System.Globalization.CultureInfo.InvariantCulture, out var count) ? count : 25;

    JsonObject Me()
    {
        // "Ayşe Nur Yılmaz" splits into "Ayşe" and "Nur Yılmaz"; a single word leaves the last
        // name empty.
        var first = person.Name.Split(' ')[0];
        return new JsonObject
        {
            ["id"] = person.FacebookId,
            ["name"] = person.Name,
            ["email"] = person.Email,
            ["first_name"] = first,
            ["last_name"] = person.Name[first.Length..].Trim(),
            ["locale"] = "tr_TR",
            ["picture"] = new JsonObject { ["data"] = new JsonObject { ["is_silhouette"] = true, ["url"] = "" } },
        };
    }

    // Taking back the permissions ends the log-in, as the network does.
    GraphResult Revoke()
    {
        Write("permissions taken back");
        CurrentAccessToken = null;
        return Ok(new JsonObject { ["success"] = true });
    }

    string RequestResult(IReadOnlyList<string> recipients) =>
        new JsonObject { ["request"] = Serial(), ["to"] = new JsonArray([.. recipients.Select(id => (JsonNode)id)]) }.ToJsonString();

    string PostResult() => new JsonObject { ["post_id"] = person.FacebookId + "_" + Serial() }.ToJsonString();

    /// <summary>
    /// The upper bound is exclusive and the lower has ten digits, so the number is ten digits long;
    /// it needs a long, being mostly beyond int's range.
    /// </summary>
    string Serial() => host.Random.NextInt64(1_000_000_000, 9_999_999_999).ToString(System.Globalization.CultureInfo.InvariantCulture);

    static GraphResult Ok(JsonObject answer) => new(answer.ToJsonString(), null);

    static GraphResult Error(string text) => new(new JsonObject { ["error"] = new JsonObject { ["message"] = text } }.ToJsonString(), text);
}
