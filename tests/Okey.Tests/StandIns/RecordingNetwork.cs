/*
 * Sends HTTP requests over the real network through a handler that first copies multipart bodies
 * into a queue for tests to read, while web sockets come from an ordinary Network that this class
 * owns and disposes.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using Okey.Client.Server;

namespace Okey.Tests.StandIns;

/// <summary>The runtime's network, keeping the parts of every multipart form that goes through it.</summary>
sealed class RecordingNetwork : INetwork, IDisposable
{
    readonly Network network = new();

    /// <summary>
    /// Property initialisers run before the constructor's body, so the recorder and the tests share
    /// one queue.
    /// </summary>
    public RecordingNetwork() => Http = new HttpClient(new Recorder(Forms) { InnerHandler = new SocketsHttpHandler { UseProxy = false } });

    public HttpClient Http { get; }

    /// <summary>Each form's parts by name, in the order the forms were sent.</summary>
    public ConcurrentQueue<Dictionary<string, byte[]>> Forms { get; } = new();

    public ClientWebSocket NewSocket(Uri address) => network.NewSocket(address);

    public void Dispose()
    {
        Http.Dispose();
        network.Dispose();
    }

    sealed class Recorder(ConcurrentQueue<Dictionary<string, byte[]>> forms) : DelegatingHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            if (request.Content is MultipartFormDataContent form)
            {
                var parts = new Dictionary<string, byte[]>();
                // Reading a part buffers it, so the form can still be sent afterwards. Should two
                // parts share a name, the later one wins.
                foreach (var part in form)
                    parts[part.Headers.ContentDisposition!.Name!.Trim('"')] = await part.ReadAsByteArrayAsync(cancellationToken);
                // Queued before sending, so a form is kept even when the server refuses it.
                forms.Enqueue(parts);
            }
            return await base.SendAsync(request, cancellationToken);
        }
    }
}
