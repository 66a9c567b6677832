/*
 * Gathers all that a handler needs from a request before the handler runs. Read does the waiting
 * on the network, so that HttpEndpoint can then answer synchronously inside world.Run. Query and
 * form values share one object of texts, which the accessors look up through the Json helpers.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Okey.LocalServer.Hosting;

/// <summary>One HTTP request, read whole: for "players/7?sk=x" the name is "players", the rest "7", and "sk" a field.</summary>
public sealed record HttpCall(string Method, string Name, string Rest, JsonObject Fields, byte[]? File)
{
    /// <summary>A query or form field; none when it is absent.</summary>
    public string? this[string field] => Fields.OptionalText(field);

    /// <summary>A field that must be there.</summary>
    public string Text(string field) => Fields.Text(field);

    /// <summary>
    /// Null both for an absent field and for one that is not a whole number in int's range.
    /// </summary>
    public int? Number(string field) => int.TryParse(this[field], CultureInfo.InvariantCulture, out var number) ? number : null;

    internal static async Task<HttpCall> Read(HttpRequest request)
    {
        var fields = new JsonObject();
        // A repeated key is joined with commas: "id=1&id=2" becomes "1,2", which Number then reads
        // as null.
        foreach (var (key, value) in request.Query)
            fields[key] = value.ToString();

        byte[]? bytes = null;
        if (request.HasFormContentType)
        {
            // Form fields are written after the query's, so they win where both have the same key.
            var form = await ReadForm(request);
            foreach (var (key, value) in form)
                fields[key] = value.ToString();
            if (form.Files is [var file, ..])
            {
                // Only the first uploaded file is kept. An empty one gives an empty array, not
                // null.
                bytes = new byte[file.Length];
                await using var content = file.OpenReadStream();
                await content.ReadExactlyAsync(bytes);
            }
        }

        // Only the first slash splits: "/players/7/photo/" gives "players" and "7/photo", and "/"
        // gives two empty texts.
        var path = (request.Path.Value ?? "").Trim('/').Split('/', 2);
        return new HttpCall(request.Method, path[0], path.ElementAtOrDefault(1) ?? "", fields, bytes);
    }

    static async Task<IFormCollection> ReadForm(HttpRequest request)
    {
        try
        {
            return await request.ReadFormAsync();
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException)
        {
            // A malformed or broken-off form thus answers as a bad request instead of being
            // reported as a server fault.
            throw new Refusal(Refusal.BadRequest);
        }
    }
}
