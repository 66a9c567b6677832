using System.Text.Json.Nodes;

namespace Okey.LocalServer.Hosting;

/// <summary>Thrown by a handler to answer with an error. Nothing is rolled back, so check before changing anything.</summary>
public sealed class Refusal(string error, JsonNode? details = null) : Exception(error)
{
    public const string BadRequest = "bad_request";
    public const string NotFound = "not_found";
    public const string NotLoggedIn = "not_logged_in";
    public const string InternalError = "internal_error";

    public string Error => Message;

    /// <summary>The "data" of the answer.</summary>
    public JsonNode? Details { get; } = details;

    /// <summary>The status, when the request came over HTTP.</summary>
    public int Status { get; init; } = error == NotFound ? 404 : 400;
}
