using System.Net.WebSockets;
using Okey.Client.Server;

namespace Okey.Bench;

/// <summary>The game's way onto the network, counting the HTTP requests to this machine that have not been answered yet.</summary>
sealed class CountedNetwork(INetwork sockets) : INetwork, IDisposable
{
    readonly Counter counter = new(new SocketsHttpHandler { UseProxy = false });

    public HttpClient Http => field ??= new HttpClient(counter);

    /// <summary>Requests to this machine under way.</summary>
    public int Waiting => Volatile.Read(ref counter.Waiting);

    /// <summary>Answers to them so far.</summary>
    public int Answered => Volatile.Read(ref counter.Answered);

    public ClientWebSocket NewSocket(Uri address) => sockets.NewSocket(address);

    public void Dispose() => Http.Dispose();

    sealed class Counter(HttpMessageHandler inner) : DelegatingHandler(inner)
    {
        public int Waiting;
        public int Answered;

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // Only this machine's answers are waited for: an outside address may take any time, or never answer.
            if (request.RequestUri is not { IsLoopback: true })
                return await base.SendAsync(request, cancellationToken);
            Interlocked.Increment(ref Waiting);
            try
            {
                var response = await base.SendAsync(request, cancellationToken);
                await response.Content.LoadIntoBufferAsync(cancellationToken);
                return response;
            }
            finally
            {
                Interlocked.Increment(ref Answered);
                Interlocked.Decrement(ref Waiting);
            }
        }
    }
}
