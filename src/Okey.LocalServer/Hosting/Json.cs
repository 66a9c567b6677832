/*
 * Gives handlers typed access to JSON members without repeated checks. ParseObject turns raw bytes
 * into an object or null; the Optional readers give null for a missing or mistyped member, and the
 * others throw a bad-request Refusal for it. Values are not converted between types.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Okey.LocalServer.Hosting;

/// <summary>Reads what clients send, refusing the request when a needed member is missing or mistyped, and builds arrays.</summary>
public static class Json
{
    /// <summary>
    /// Makes {"a":1,"a":2} fail to parse instead of leaving open which value counts.
    /// </summary>
    static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    /// <summary>
    /// Null for anything but a sound object, including empty input and a top-level array.
    /// </summary>
    public static JsonObject? ParseObject(ReadOnlySpan<byte> utf8)
    {
        try
        {
            var parsed = JsonNode.Parse(utf8, documentOptions: Strict) as JsonObject;
            // Texts are decoded lazily; writing them out finds the broken ones here rather than in a handler.
            parsed?.ToJsonString();
            return System.Text.Unicode.Utf8.IsValid(utf8) ? parsed : null;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or ArgumentException)
        {
            // Text that cannot be decoded, such as a lone surrogate escape, surfaces as
            // InvalidOperationException, not JsonException.
            return null;
        }
    }

    public static string? OptionalText(this JsonObject data, string key) => AsText(data[key]);

    /// <summary>
    /// Null for 7.5, for "7" in quotes and for 3000000000, which exceeds an int.
    /// </summary>
    public static int? OptionalInt(this JsonObject data, string key) =>
        data[key] is JsonValue value && value.TryGetValue(out int number) ? number : null;

    /// <summary>
    /// An empty text passes; only a missing or non-text member is refused.
    /// </summary>
    public static string Text(this JsonObject data, string key) => data.OptionalText(key) ?? throw Malformed();

    public static int Int(this JsonObject data, string key) => data.OptionalInt(key) ?? throw Malformed();

    /// <summary>
    /// Absence is refused rather than read as false, and so are 0 and 1.
    /// </summary>
    public static bool Flag(this JsonObject data, string key) =>
        data[key] is JsonValue value && value.TryGetValue(out bool flag) ? flag : throw Malformed();

    public static JsonObject Object(this JsonObject data, string key) => data[key] as JsonObject ?? throw Malformed();

    public static JsonArray Array(this JsonObject data, string key) => data[key] as JsonArray ?? throw Malformed();

    /// <summary>The distinct texts of an array.</summary>
    public static List<string> Texts(this JsonObject data, string key) => [.. data.Array(key).Select(AsText).OfType<string>().Distinct()];

    /// <summary>
    /// A null from write becomes a JSON null in the array. Nodes must be new or detached, since one
    /// that already has a parent cannot be added.
    /// </summary>
    public static JsonArray ToJsonArray<T>(this IEnumerable<T> items, Func<T, JsonNode?> write) => [.. items.Select(write)];

    static string? AsText(JsonNode? node) => node is JsonValue value && value.TryGetValue(out string? text) ? text : null;

    /// <summary>
    /// Returned, not thrown, so that callers can use it after "?? throw".
    /// </summary>
    static Refusal Malformed() => new(Refusal.BadRequest);
}
