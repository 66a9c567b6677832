using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Okey.Bench;

/// <summary>
/// Spoils one of the server's real frames the ways a faulty server or a broken network would: cut short, values swapped
/// between fields, fields dropped, values of another kind, arrays in another order. The choices come from the random
/// source alone, so a seed spoils the same frames the same way.
/// </summary>
static class FuzzMutation
{
    static readonly string LongText = new('ş', 4096);

    // Each is a value of another kind than a field expects, or of the right kind and far out of its range.
    static readonly (string Name, Func<JsonNode?> Make)[] Retypes =
    [
        ("null", () => null), ("true", () => true), ("false", () => false),
        ("0", () => 0), ("-1", () => -1), ("1.5", () => 1.5), ("1e300", () => 1e300), ("-1e300", () => -1e300),
        ("long max", () => long.MaxValue), ("long min", () => long.MinValue), ("int max", () => int.MaxValue), ("int min", () => int.MinValue),
        ("\"\"", () => ""), ("\"NaN\"", () => "NaN"), ("\"Infinity\"", () => "Infinity"), ("\"-1\"", () => "-1"), ("\"abc\"", () => "abc"),
        ("\"1e999\"", () => "1e999"), ("a long text", () => LongText),
        ("[]", () => new JsonArray()), ("{}", () => new JsonObject()), ("[1,\"a\",null]", () => new JsonArray(1, "a", null)),
        ("{\"a\":[{}]}", () => new JsonObject { ["a"] = new JsonArray(new JsonObject()) }),
    ];

    /// <summary>The frame spoilt, and a line saying how, which names paths and kinds but never a value that came from the server.</summary>
    /// <param name="other">Another real frame, whose data may stand in for this one's.</param>
    public static (string Frame, string How) Apply(string frame, string other, Random random)
    {
        switch (random.Next(10))
        {
            case 9:
                // A real frame at a moment it was not meant for.
                return (frame, "as it came");
            case 0:
                var at = random.Next(frame.Length);
                return (frame[..at], string.Create(CultureInfo.InvariantCulture, $"cut at {at} of {frame.Length}"));
            case 1:
                // Data that reads well, but as another message.
                var root = JsonNode.Parse(frame)!.AsObject();
                root["data"] = JsonNode.Parse(other)!["data"]?.DeepClone();
                return (root.ToJsonString(), "data of " + NameOf(other));
        }
        var spoilt = JsonNode.Parse(frame)!;
        var hows = new List<string>();
        // Most frames are spoilt once; some two or three times, so that faults that need two at once are met too.
        for (var times = random.Next(4) == 0 ? 2 + random.Next(2) : 1; times > 0; times--)
        {
            for (var tries = 0; tries < 3; tries++)
            {
                if (Spoil(spoilt, random) is { } how)
                {
                    hows.Add(how);
                    break;
                }
            }
        }
        return (spoilt.ToJsonString(), hows.Count > 0 ? string.Join(", ", hows) : "left whole");
    }

    static string? Spoil(JsonNode root, Random random)
    {
        var places = Places(root).ToList();
        if (places.Count == 0)
            return null;
        var (path, node) = places[random.Next(places.Count)];
        switch (random.Next(4))
        {
            case 0:
                var (otherPath, other) = places[random.Next(places.Count)];
                if (other == node || Contains(node, other) || Contains(other, node))
                    return null;
                var (value, otherValue) = (Detach(node), Detach(other));
                Attach(node, otherValue);
                Attach(other, value);
                return $"swapped {path} and {otherPath}";
            case 1:
                Remove(node);
                return $"dropped {path}";
            case 2:
                var (name, make) = Retypes[random.Next(Retypes.Length)];
                Detach(node);
                Attach(node, make());
                return $"{path} made {name}";
            default:
                if (node.Value is not JsonArray { Count: > 1 } array)
                    goto case 2;
                var items = array.Select(item => item?.DeepClone()).ToArray();
                random.Shuffle(items);
                array.Clear();
                foreach (var item in items)
                    array.Add(item);
                return $"shuffled {path}";
        }
    }

    /// <summary>A value's place: the object or array it is in, and its key or index there.</summary>
    sealed record Place(JsonNode Parent, string? Key, int Index)
    {
        public JsonNode? Value => Key is not null ? Parent[Key] : Parent[Index];
    }

    static IEnumerable<(string Path, Place Place)> Places(JsonNode node, string path = "")
    {
        switch (node)
        {
            case JsonObject fields:
                foreach (var (key, value) in fields.ToList())
                {
                    var inner = path.Length == 0 ? key : path + "." + key;
                    yield return (inner, new Place(fields, key, -1));
                    if (value is not null)
                    {
                        foreach (var deeper in Places(value, inner))
                            yield return deeper;
                    }
                }
                break;
            case JsonArray items:
                for (var i = 0; i < items.Count; i++)
                {
                    var inner = string.Create(CultureInfo.InvariantCulture, $"{path}[{i}]");
                    yield return (inner, new Place(items, null, i));
                    if (items[i] is { } value)
                    {
                        foreach (var deeper in Places(value, inner))
                            yield return deeper;
                    }
                }
                break;
        }
    }

    static bool Contains(Place outer, Place inner)
    {
        for (JsonNode? node = inner.Parent; node is not null; node = node.Parent)
        {
            if (node == outer.Value)
                return true;
        }
        return false;
    }

    static JsonNode? Detach(Place place)
    {
        var value = place.Value;
        if (place.Key is not null)
            place.Parent.AsObject()[place.Key] = null;
        else
            place.Parent.AsArray()[place.Index] = null;
        return value;
    }

    static void Attach(Place place, JsonNode? value)
    {
        if (place.Key is not null)
            place.Parent.AsObject()[place.Key] = value;
        else
            place.Parent.AsArray()[place.Index] = value;
    }

    static void Remove(Place place)
    {
        if (place.Key is not null)
            place.Parent.AsObject().Remove(place.Key);
        else
            place.Parent.AsArray().RemoveAt(place.Index);
    }

    /// <summary>The name of the event or the command replied to, for the report; the kind of value when it is not a text.</summary>
    public static string NameOf(string frame)
    {
        using var json = JsonDocument.Parse(frame);
        var root = json.RootElement;
        return root.TryGetProperty("reply", out var reply) && reply.ValueKind is JsonValueKind.String ? "reply " + reply.GetString()
            : root.TryGetProperty("name", out var name) && name.ValueKind is JsonValueKind.String ? "event " + name.GetString()
            : "a frame without a name";
    }
}
