using System.Globalization;
using System.Text.Json;

namespace Okey.Client.Model;

/// <summary>A value of a server payload, or a missing key, with the plain ways of reading it.</summary>
/// <remarks>
/// Which way a field is read is part of the protocol; the ways that forgive "undefined" are in <see cref="SharedTransformers"/>.
/// Whatever does not fit throws <see cref="ReadingException"/>.
/// </remarks>
public readonly struct JsonToken
{
    readonly JsonElement element;
    readonly string? key;

    JsonToken(JsonElement element, string? key) => (this.element, this.key) = (element, key);

    /// <summary>An object without keys.</summary>
    public static JsonToken Empty { get; } = Parse("{}");

    public JsonValueKind Kind => element.ValueKind;

    public bool IsText => Kind is JsonValueKind.String;

    public bool IsMissing => Kind is JsonValueKind.Undefined;

    public bool IsMissingOrNull => Kind is JsonValueKind.Undefined or JsonValueKind.Null;

    /// <summary>The value under a key. This token must be an object, which is what makes a record required.</summary>
    public JsonToken this[string name]
    {
        get
        {
            if (Kind is not JsonValueKind.Object)
                throw Expected("an object");
            try
            {
                return new(element.TryGetProperty(name, out var value) ? value : default, name);
            }
            catch (InvalidOperationException)
            {
                throw Expected("keys of valid Unicode");
            }
        }
    }

    public static implicit operator JsonToken(JsonElement element) => new(element, null);

    public static JsonToken Parse(string json)
    {
        try
        {
            return JsonElement.Parse(json);
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            throw new ReadingException("The payload is not JSON, or is nested too deeply.");
        }
    }

    public JsonToken Required() => IsMissing ? throw Expected("a value") : this;

    public string? Text() => Kind switch
    {
        JsonValueKind.Undefined or JsonValueKind.Null => null,
        JsonValueKind.String => Unescaped(),
        JsonValueKind.Number => element.GetRawText(),
        JsonValueKind.True => bool.TrueString,
        JsonValueKind.False => bool.FalseString,
        _ => throw Expected("a text"),
    };

    public int Int() => Long() is >= int.MinValue and <= int.MaxValue and var value ? (int)value : throw Expected("a 32-bit number");

    public long Long() => Kind switch
    {
        JsonValueKind.Undefined or JsonValueKind.False => 0,
        JsonValueKind.True => 1,
        JsonValueKind.Number when element.TryGetDecimal(out var number)
            && Math.Round(number, MidpointRounding.ToEven) is >= long.MinValue and <= long.MaxValue and var whole => (long)whole,
        JsonValueKind.String when long.TryParse(Unescaped(), CultureInfo.InvariantCulture, out var parsed) => parsed,
        _ => throw Expected("a number in range"),
    };

    public bool Flag() => Kind switch
    {
        JsonValueKind.Undefined or JsonValueKind.False => false,
        JsonValueKind.True => true,
        JsonValueKind.Number when element.TryGetDouble(out var number) => number != 0,
        JsonValueKind.String when bool.TryParse(Unescaped(), out var parsed) => parsed,
        _ => throw Expected("a flag"),
    };

    /// <summary>A number that names one of the enum's values; a kind that this client does not know cannot be shown, so it does not fit.</summary>
    public T Known<T>() where T : struct, Enum =>
        (T)Enum.ToObject(typeof(T), Int()) is var value && Enum.IsDefined(value) ? value : throw Expected("a known " + typeof(T).Name);

    /// <summary>A number written without a fraction or an exponent.</summary>
    public long Integer() => Kind is JsonValueKind.Number && element.TryGetInt64(out var value) ? value : throw Expected("an integer");

    /// <summary>A record that a missing key or null leaves absent.</summary>
    public T? IfPresent<T>(Func<JsonToken, T> read) where T : class => IsMissingOrNull ? null : read(this);

    public List<T> List<T>(Func<JsonToken, T> read)
    {
        if (Kind is not JsonValueKind.Array)
            throw Expected("an array");
        var list = new List<T>(element.GetArrayLength());
        foreach (var item in element.EnumerateArray())
            list.Add(read(new(item, key)));
        return list;
    }

    public T[] Array<T>(Func<JsonToken, T> read) => [.. List(read)];

    public List<T>? ListIfPresent<T>(Func<JsonToken, T> read) => IsMissingOrNull ? null : List(read);

    public T[]? ArrayIfPresent<T>(Func<JsonToken, T> read) => IsMissingOrNull ? null : Array(read);

    /// <summary>The failure to throw when this token is not what its record needs.</summary>
    public ReadingException Expected(string what) =>
        new($"Expected {what} in {(key is null ? "the payload" : $"\"{key}\"")}, found {(IsMissing ? "nothing" : Kind)}.");

    string Unescaped()
    {
        try
        {
            return element.GetString()!;
        }
        catch (InvalidOperationException)
        {
            // JSON's grammar allows half a surrogate pair, and the parser only objects once the text is asked for.
            throw Expected("valid Unicode");
        }
    }
}
