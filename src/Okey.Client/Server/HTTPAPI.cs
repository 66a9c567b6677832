using System.Globalization;
using System.Net.Http.Headers;
using System.Text;
using Okey.Engine.Hosting;

namespace Okey.Client.Server;

/// <summary>The request-and-answer side of the link to the game server, and the pictures it downloads.</summary>
/// <remarks>
/// Each request answers exactly once, on the game's thread: success with the parsed value, or failure with a text.
/// The answer comes also when the screen that asked has gone; such a caller checks for itself.
/// </remarks>
public sealed partial class HTTPAPI : Singleton<HTTPAPI>
{
    const string ParsingError = "Parsing error";
    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public void Get<T>(string call, Func<JsonToken, T> parser, Action<T>? onSuccess, Action<string>? onFailure) =>
        Send(GetURL(call), address => new HttpRequestMessage(HttpMethod.Get, address), MakeHandler(parser, onSuccess, onFailure));

    /// <summary>A form: URL-encoded while every value is text, multipart once a byte array travels as a JPEG file.</summary>
    /// <param name="postParams">In order; a value that is absent is left out.</param>
    public void Post<T>(string call, IEnumerable<(string Name, object? Value)> postParams, Func<JsonToken, T> parser,
        Action<T>? onSuccess, Action<string>? onFailure)
    {
        var address = GetURL(call);
        // The query of an outside address may carry a token.
        Log.Info("HTTP POST > " + address.Split('?')[0]);
        var fields = postParams.ToList();
        Send(address, address => new HttpRequestMessage(HttpMethod.Post, address) { Content = PostImpl(address, fields) },
            MakeHandler(parser, onSuccess, onFailure));
    }

    /// <summary>A whole address is kept; anything else is a path under the server's base as it is now.</summary>
    public string GetURL(string call) =>
        call.StartsWith("http", StringComparison.Ordinal) ? call : Stage.Get<ILaunch>().GetHTTPURL() + call;

    static HttpContent PostImpl(string address, IEnumerable<(string Name, object? Value)> postParams)
    {
        var fields = postParams.Where(field => field.Value is not null).ToList();
        if (!fields.Any(field => field.Value is byte[]))
            return new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Name, TextOf(field.Value))));

        var form = new MultipartFormDataContent();
        // Written as a browser writes a form: quoted names, an unquoted boundary, no type on a text field and no
        // second, encoded file name, which forms must not carry and some servers read instead of the first.
        var boundary = form.Headers.ContentType!.Parameters.Single(parameter => parameter.Name == "boundary");
        boundary.Value = boundary.Value!.Trim('"');
        var fileName = address.Contains("update_avatar", StringComparison.Ordinal) ? "123.png" : "GameWon.png";
        foreach (var (name, value) in fields)
        {
            var (part, isFile) = value is byte[] bytes ? ((HttpContent)new ByteArrayContent(bytes), true) : (new StringContent(TextOf(value)), false);
            part.Headers.ContentType = isFile ? new MediaTypeHeaderValue("image/jpeg") : null;
            part.Headers.ContentDisposition = new ContentDispositionHeaderValue("form-data")
            {
                Name = Quoted(name),
                FileName = isFile ? Quoted(fileName) : null,
            };
            form.Add(part);
        }
        return form;
    }

    static string Quoted(string text) => "\"" + text + "\"";

    static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>Reads the body on the game's thread; a callback that throws is not mistaken for a body that does not parse.</summary>
    Action<Answer> MakeHandler<T>(Func<JsonToken, T> parser, Action<T>? onSuccess, Action<string>? onFailure) => answer =>
    {
        if (answer.Error is { } error)
        {
            onFailure?.Invoke(error);
            return;
        }
        T result;
        try
        {
            result = parser(JsonToken.Parse(StrictUtf8.GetString(answer.Body!)));
        }
        catch (Exception failure)
        {
            Log.Warning("Handler Error: Parsing failed - " + failure.Message);
            onFailure?.Invoke(ParsingError);
            return;
        }
        onSuccess?.Invoke(result);
    };

    /// <summary>Sends on the network's threads and hands the outcome, whatever it is, to the game's thread once.</summary>
    /// <param name="build">Makes the request there, so that even an address that is no address ends in the failure callback.</param>
    /// <param name="decode">Whether the body is a picture, read there too.</param>
    void Send(string address, Func<string, HttpRequestMessage> build, Action<Answer> handle, bool decode = false)
    {
        var (http, dispatcher, host) = (Stage.Get<INetwork>().Http, Stage.Dispatcher, Stage.Host);
        _ = Task.Run(async () =>
        {
            var answer = await Fetch(http, () => build(address), host);
            if (decode && answer.Body is { } body)
                answer = answer with { Picture = Decode(body) };
            dispatcher.Enqueue(() => handle(answer));
        });
    }

    static Picture? Decode(byte[] body)
    {
        try
        {
            return Picture.Decode(body);
        }
        catch (Exception)
        {
            // Whatever the bytes are, they are not a picture; the caller hears so.
            return null;
        }
    }

    static async Task<Answer> Fetch(HttpClient http, Func<HttpRequestMessage> build, IHost host)
    {
        try
        {
            using (var request = build())
            using (var response = await http.SendAsync(request, HttpCompletionOption.ResponseContentRead))
            {
                if (!response.IsSuccessStatusCode)
                {
                    var error = string.Create(CultureInfo.InvariantCulture,
                        $"HTTP/{response.Version} {(int)response.StatusCode} {response.ReasonPhrase}");
                    host.Log(LogLevel.Warning, string.Create(CultureInfo.InvariantCulture,
                        $"Handler Error: {error} (HTTP Status: {(int)response.StatusCode})"));
                    return new(null, error);
                }
                return new(await response.Content.ReadAsByteArrayAsync(), null);
            }
        }
        catch (Exception failure)
        {
            // A refused connection, a body cut off, a timeout: all are the request's failure.
            return new(null, failure.Message);
        }
    }

    /// <summary>A body, or the text of what went wrong.</summary>
    sealed record Answer(byte[]? Body, string? Error)
    {
        public Picture? Picture { get; init; }
    }
}
