using System.Text.Json.Nodes;
using Okey.Client.Model;

namespace Okey.Tests.LocalServer.Social;

/// <summary>Hands what the server sent to the client's own readers, so that a test sees what the client would make of it.</summary>
static class Wire
{
    public static JsonToken Read(JsonNode node) => JsonToken.Parse(node.ToJsonString());
}
