/*
 * Copies the name and url of one JSON object into settable properties.
 */
namespace Okey.Client.Model.Account;

/// <summary>One stock avatar.</summary>
public sealed class Avatar(JsonToken token)
{
    public string? name { get; set; } = token["name"].Text();
    public string? url { get; set; } = token["url"].Text();
}
